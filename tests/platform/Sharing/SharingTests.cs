/*
 * Tests sharing and link opening, first with a registered Java share sheet and then on a desktop
 * without one. The constructor subscribes to the manager's three events and logs them in one list,
 * so a test can check both which fired and in what order.
 */
namespace Modules.Platform.Tests;

public class SharingTests : EngineTest
{
    readonly List<string> events = [];

    public SharingTests()
    {
        QxSharingManager.OnSeriveOpened += success => events.Add($"opened {success}");
        QxSharingManager.OnShareComplete += _ => events.Add("complete");
        QxSharingManager.OnShareDismiss += _ => events.Add("dismissed");
    }

    [EngineFact]
    public void Text_goes_out_big_endian_and_only_the_outcome_waits_for_the_main_thread()
    {
        var sheet = new ShareSheet();
        Java.Register("com.qxbridge.QxSharingManager.QxSharingManager", sheet);

        QxSharingManager.ShareAll("hi", "https://example.org");
        // Two bytes per character, high byte first and no byte order mark: h is 0x0068, i is
        // 0x0069.
        Assert.Equal([0x00, 0x68, 0x00, 0x69], sheet.Text);
        Assert.Equal(["opened True"], events);

        Step();
        Assert.Equal(["opened True", "complete"], events);
    }

    [EngineFact]
    public void On_a_desktop_the_sheet_does_not_open_and_only_web_links_are_followed()
    {
        QxSharingManager.Initialize();
        QxSharingManager.ShareAll("hi", null, [1, 2]);
        QxSharingManager.OpenService("instagram://user");
        QxSharingManager.OpenService("https://example.org/other");
        // This is the one link that reaches the system; the custom scheme and the /other address
        // before it are not opened.
        QxSharingManager.OpenService("https://example.org/instagram");
        Step(5);

        Assert.Equal(["opened False", "dismissed"], events);
        Assert.Equal([new Uri("https://example.org/instagram")], Host.System.OpenedLinks);
    }

    sealed class ShareSheet
    {
        public byte[] Text = [];

        public void QxSharingManagerShare(JavaProxy completed, JavaProxy opened, JavaProxy dismissed, byte[] text, string link)
        {
            Text = text;
            // Both callbacks run inside the share call, so the later arrival of "complete" is the
            // manager's doing.
            opened.CallBack(true);
            completed.CallBack("mail");
        }
    }
}
