using System.Globalization;
using Mosaikon;
using Vantix.Presentation;

namespace Facetra.Tests;

/// <summary>Russian words run longer than English ones. Each screen is shown to a player on a Russian system.</summary>
public sealed class RussianLayoutTests : GameTest
{
    readonly List<string> overflows = [];

    public RussianLayoutTests() => Host.System.Locale = CultureInfo.GetCultureInfo("ru-RU");

    [EngineTheory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EachLessonsHintFits(int completed)
    {
        Launch(completed);
        WaitForSphere();

        Check($"lesson {completed + 1}");

        Assert.StartsWith("Tutorial.", HintKey);
        Assert.Empty(overflows);
    }

    [EngineFact]
    public void TheGalleryItsDialogsAMatchItsResultAndThePhotoPageFit()
    {
        LaunchGallery(completed: 7);
        Assert.Contains("ГАЛЕРЕЯ", Texts);
        Tap(ScrollToTile(19));
        Check("locked tile");

        Back();
        StepSeconds(1.5f);
        Check("exit");
        TapWhenReady("CancelButton");
        WaitForScenes(SceneNames.Gallery);

        PermissionDialog.Show("Permission.PhotoWrite");
        StepSeconds(1.5f);
        Check("permission");
        Back();
        WaitForScenes(SceneNames.Gallery);

        TapWhenReady(ScrollToTile(8));
        WaitForSphere();
        Check("match");
        Solve();
        StepSeconds(2f);
        Check("result");

        TapWhenReady("CloseButton");
        WaitForScenes(SceneNames.Gallery);
        TapWhenReady("PhotoButton");
        WaitForScenes(SceneNames.PhotoImport);
        Check("photo");

        Assert.Empty(overflows);
        Assert.Empty(TakeComplaints());
    }

    /// <summary>
    /// A label wraps at its width. Only a label whose box grows with it, or the toast, whose panel does, may take more
    /// than one line: any other stands in a space one line high.
    /// </summary>
    void Check(string screen)
    {
        var shown = Scenes.FindAll<TextLabel>().Where(label => label.SceneObject.ActiveInHierarchy && label.Text != "");
        foreach (var label in shown)
        {
            var mayWrap = label.RectBind == RectBindMode.DriveSize || label.GetComponentInParent<PopupMessage>() is not null;
            if (label.Size.X > label.MaxWidth || !mayWrap && label.Size.Y > label.FontSize * 1.5f)
                overflows.Add($"{screen}: \"{label.Text}\" is {label.Size} in a width of {label.MaxWidth}");
        }
    }
}
