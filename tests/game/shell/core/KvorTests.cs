/*
 * Exercises the registry of static components, the typed extraction of loose values, timestamps
 * and language codes. The registry tests add StaticBehaviour components to scene objects and then
 * ask StaticType for whoever holds the slot. Warnings are part of the contract here, so the tests
 * compare the log as well as the results.
 */
using Kvor;

namespace Facetra.Tests;

public class KvorTests : EngineTest
{
    [EngineFact]
    public void ALaterComponentTakesTheSlotAndKeepsItWhenTheEarlierOneGoes()
    {
        var listener = new Listener();
        StaticContainer.Instance.AddSubscriber(listener);
        StaticContainer.Instance.AddSubscriber(listener);
        var first = new SceneObject("First").AddComponent<StaticBehaviour>();
        var second = new SceneObject("Second").AddComponent<StaticBehaviour>();
        StaticType.StaticPattern.AddSubscriber(listener);

        first.DestroyImmediately();
        Assert.Same(second, StaticType.StaticPattern.Instance());
        second.DestroyImmediately();

        Assert.False(StaticType.StaticPattern.Exists());
        // Listener is itself the list of messages, so this checks their number and order across
        // both subscriptions.
        Assert.Equal(
            [Message.StaticInicialized, Message.StaticInicialized, Message.DestroyStatic, Message.StaticInicialized], listener);
    }

    [EngineFact]
    public void RepeatedLookUpsAreCountedButWronglyTypedOnesAreNot()
    {
        new SceneObject().AddComponent<StaticBehaviour>();

        // The component is no IGameManager, so this look-up returns null, logs the first message
        // and stays out of the count: three look-ups are made, but the log says 2.
        Assert.Null(StaticType.StaticPattern.Instance<IGameManager>());
        Assert.NotNull(StaticType.StaticPattern.Instance<ISender>());
        StaticType.StaticPattern.Instance<ISender>();

        Assert.Equal(
            ["Static with type StaticPattern not initialized! Fix IT!", "Too more calls: StaticPattern=>2"],
            TakeLog().Select(entry => entry.Message));
    }

    [EngineFact]
    public void ValuesAreExtractedOrReplacedWithAWarning()
    {
        Dictionary<string, object?> values = new() { ["kind"] = "gamemanager", ["none"] = null, ["half"] = "0.5", ["big"] = 7L };

        Assert.Equal(StaticType.GameManager, values.Extract<StaticType>("kind"));
        // A key that holds null gives the type's default, 0, and not the fallback of 3, and it
        // does so without a warning. The fallback is for an absent key or a value that can't be
        // converted, as below.
        Assert.Equal(0, values.Extract("none", 3));
        Assert.Equal([0.5, 7, 0], new[] { "half", "big", "kind" }.Select(values.ExtractNumber));
        Assert.Empty(TakeLog());

        Assert.Equal((3, 3), (values.Extract("half", 3), values.Extract("absent", 3)));
        Assert.Equal(
            ["Can't convert 'half' to format 'System.Int32', it 'System.String'", "Key was not found 'absent'"],
            TakeLog().Select(entry => entry.Message));
    }

    [EngineFact]
    public void EachDateGetsItsOwnTimestamp() => Assert.Equal(
        (60d, 3600d), (DateTime.UnixEpoch.AddMinutes(1).GetTimestamp(), DateTime.UnixEpoch.AddHours(1).GetTimestamp()));

    /// <summary>
    /// Matching is case-sensitive: "pt-eu" fits neither a code nor a name and ends at number 0,
    /// whose short form is "afrikaans".
    /// </summary>
    [EngineTheory]
    [InlineData("PT-EU", 28, "PT-EU")]
    [InlineData("PT-BR", 42, "PT-BR")]
    [InlineData("SPANISH", 34, "ES-EU")]
    [InlineData("pt-eu", 0, "afrikaans")]
    public void LanguagesGoByCodeOrElseByName(string text, int number, string code) =>
        Assert.Equal((number, code), ((int)text.ToLanguage(), text.ToLanguage().ToSmall()));

    sealed class Listener : List<Message>, ISubscriber
    {
        public string Description { get; set; } = "";

        public void Reaction(Message message, params object?[] parameters) => Add(message);
    }
}
