/*
 * Checks on a desktop, for two stores, that Play Games requests fail cleanly and that nothing
 * claims to be signed in or available. Requests of different shapes are wrapped as functions
 * taking a bool callback, so one loop can send them and one list collects the answers.
 */
using Modules.General.Abstraction.GooglePlayGameServices;
using Modules.Platform.PlayGames;
using Modules.Vantix;

namespace Modules.Platform.Tests;

public class SignedOutTests : EngineTest
{
    [EngineTheory]
    [InlineData(AndroidTarget.GooglePlay, typeof(SocialGpgs))]
    [InlineData(AndroidTarget.Amazon, typeof(SocialGpgsDummy))]
    public void On_a_desktop_every_request_fails_exactly_once(AndroidTarget store, Type platform)
    {
        var manager = new GpgsManager(store);
        var social = manager.socialGpgs;
        var board = new LeaderboardGpgs(social);
        List<bool> results = [];
        // Loading achievement descriptions has no success flag, so a null list counts as the
        // failure.
        Action<Action<bool>>[] requests =
        [
            manager.localUserGpgs.Authenticate,
            board.LoadScores,
            answer => social.RequestPermission(GooglePermission.Profile, answer),
            answer => social.ReportScore(1, "best", answer),
            answer => social.ReportProgress("won", 100.0, answer),
            answer => social.LoadAchievementDescriptions(found => answer(found is not null)),
        ];

        // These calls report nothing back; the check is that they don't throw.
        social.Activate();
        social.ShowAchievementsUI();
        social.ShowLeaderboardUI();
        social.SignOut();
        manager.savedGamesGpgs.Initialize();
        foreach (var request in requests) request(results.Add);
        // The extra frames let late answers arrive, a repeated one included.
        Step(5);

        Assert.IsType(platform, social);
        // A new bool array holds only false, so this asks for one failure per request; a missing
        // or second answer would change the length.
        Assert.Equal(new bool[requests.Length], results);
        Assert.False(board.loading || manager.localUserGpgs.authenticated || manager.savedGamesGpgs.IsAuthenticated);
        Assert.False(GpgsManager.IsGpgsAvailable);
        Assert.Equal("", social.GetServerAuthCode());
    }
}
