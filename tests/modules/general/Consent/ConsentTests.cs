/*
 * Checks when consent counts as given, which language its texts use, and how Hindi is converted
 * for a font with its own key layout. The consent decision runs asynchronously, so its test
 * installs a synchronization context that reports the end, and steps the game loop until then.
 */
using System.Globalization;

namespace Modules.General.Tests;

public sealed class ConsentTests : EngineTest
{
    /// <summary>
    /// US isn't among the countries to ask in, so consent is stored unasked. DE needs the player's
    /// earlier yes, and so does an answer that names no country, such as a network's sign-in page.
    /// </summary>
    [EngineTheory]
    [InlineData("""{"country_code":"US"}""", false, true)]
    [InlineData("""{"country_code":"DE"}""", false, false)]
    [InlineData("""{"country_code":"DE"}""", true, true)]
    [InlineData("<html>Sign in to the hotel's network</html>", false, false)]
    [InlineData("<html>Sign in to the hotel's network</html>", true, true)]
    public void ConsentIsConfirmedWhereItWasGivenOrIsNotNeeded(string answer, bool wasGiven, bool isConfirmed)
    {
        var endpoint = Path.Combine(App.Folders.Data, "answer");
        File.WriteAllText(endpoint, answer);
        Resources.Register("UserConsentSettings", () => new UserConsentSettings
        {
            geolocationUrl = $"file://{endpoint}",
            countryCodesForShowing = ["DE"],
            setConsentEvenIfNotShown = true,
        });
        CustomPrefs.SetBool("cons", wasGiven);
        var (confirmed, context) = (false, new DecisionWatcher());
        SynchronizationContext.SetSynchronizationContext(context);

        // Records the thread as well: a callback away from the main thread would leave this false
        // and fail the case.
        UserConsentManager.Instance.HandleGdpr(() => confirmed = MainThread.IsCurrent);

        // Frames without the clock, so that a slow disk is never taken for a time-out.
        while (!context.HasEnded) GameLoop.Step();
        GameLoop.Step();
        Assert.Equal((isConfirmed, isConfirmed), (confirmed, CustomPrefs.GetBool("cons")));
    }

    [EngineFact]
    public void WithoutAnEndpointNobodyIsAskedAndTheTermsCallBackWithoutConsent()
    {
        var calls = 0;
        // The unequal steps show which callback ran: a total of 1 means only the second, and only
        // once.
        UserConsentManager.Instance.HandleGdpr(() => calls += 100);
        UserConsentManager.Instance.ShowGdprWithoutConsentWithLanguage(() => calls++, "DE");

        Assert.Equal(1, calls);
        Assert.False(UserConsentManager.Instance.HasUserConsent || CustomPrefs.HasKey("cons"));
    }

    /// <summary>
    /// An Austrian locale finds the German text by language alone, and Finnish falls back to
    /// English. Hebrew comes out reversed; Arabic is first turned into its joined letter forms,
    /// then reversed too.
    /// </summary>
    [EngineTheory]
    [InlineData("de-AT", "Allgemeine\nBedingungen")]
    [InlineData("he-IL", "םיאנת")]
    [InlineData("ar-EG", "\uFE8F\uFE8E\uFE91")]
    [InlineData("fi-FI", "Terms of use")]
    public void TextsFollowTheDevicesLanguage(string locale, string terms)
    {
        Host.System.Locale = CultureInfo.GetCultureInfo(locale);
        var texts = new UserConsentLocalization
        {
            localizations =
            [
                new() { languageIso = "de-DE", GDPRTermsButton = " Allgemeine Bedingungen" },
                new() { languageIso = "he", GDPRTermsButton = "תנאים" },
                new() { languageIso = "ar", GDPRTermsButton = "باب" },
                UserConsentLanguage.English,
            ],
        };

        Assert.Equal(terms, texts.GetGDPRTermsButtonTextLocalized());
    }

    /// <summary>
    /// The short i sign is typed ahead of its whole consonant cluster, hence the leading f in the
    /// first two cases. In the third, the r that is spoken before a consonant is typed after it and
    /// its vowel sign, as Z.
    /// </summary>
    [EngineTheory]
    [InlineData("किताब", "fdrkc")]
    [InlineData("स्थिति", "fLFkfr")]
    [InlineData("शर्तें", "'krsZa")]
    [InlineData("प्रश्न 12", "iz'u 12")]
    public void HindiIsTypedInTheOrderInWhichItIsSeen(string text, string keys) =>
        Assert.Equal(keys, UnicodeToKruti.Convert(text));

    /// <summary>The main thread's context, but it notices the end of a method that returns no task.</summary>
    sealed class DecisionWatcher : SynchronizationContext
    {
        public bool HasEnded { get; private set; }

        /// <summary>
        /// The runtime calls this when an async void method that began under this context ends.
        /// </summary>
        public override void OperationCompleted() => HasEnded = true;
        /// <summary>
        /// The base class would run callbacks on the thread pool; this keeps continuations on the
        /// main thread, run by the game loop.
        /// </summary>
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Context.Post(callback, state);
    }
}
