/*
 * Tests sign-in, leaderboards and achievements of the Play Games platform against a scripted
 * phone. A test queues JSON in phone.Answers, calls the social API, then compares phone.Calls, the
 * values read back and the callback outcomes. The shared results list gathers those outcomes in
 * the order the callbacks ran, so sequence matters in the assertions.
 */
using Modules.General.Abstraction.GooglePlayGameServices;
using Modules.Platform.PlayGames;
using Modules.Platform.Social;

namespace Modules.Platform.Tests;

public class SocialGpgsTests : EngineTest
{
    readonly ScriptedPlayGames phone;
    readonly List<bool> results = [];

    public SocialGpgsTests()
    {
        ThreadDispatcher.Initialize();
        phone = new(Java);
    }

    static ISocialGpgs Social => GpgsManager.SocialGpgs;

    [EngineFact]
    public void Signing_in_reads_the_profile_and_an_unreadable_one_still_calls_back()
    {
        Resources.Register(nameof(QxGPGSSettings), () => new QxGPGSSettings { isGpgsEnabled = true, webClientId = "server" });
        var user = GpgsManager.LocalUserGpgs;

        Social.Activate();
        user.Authenticate(results.Add);
        // The first sign-in has already stored Ada and p1. With the profile now invalid JSON, the
        // second must still report true and leave the earlier name and id in place.
        phone.Player = "{broken";
        user.Authenticate(results.Add);

        Assert.Equal([true, true], results);
        Assert.Equal(("Ada", "p1", true), (user.userName, user.id, user.authenticated));
        Assert.Equal(("start server", "code", true), (phone.Calls[0], Social.GetServerAuthCode(), GpgsManager.IsGpgsAvailable));
        Assert.Same(Social, ActiveSocial.Platform);
    }

    [EngineFact]
    public void A_top_list_is_followed_by_the_players_own_score_which_can_be_reported_again()
    {
        // The first request takes the list, the second the player's own score. 9000000000 does not
        // fit an int, so score values have to be carried as long.
        phone.Answers.Enqueue("""[{"score":9000000000,"rank":1,"timestampMillis":86400000},{"score":5,"rank":2}]""");
        phone.Answers.Enqueue("""{"score":5,"rank":2,"playerId":"p1"}""");
        Social.LeaderboardConfiguration = new(LeaderboardType.Top, (TimeScope)7, 10);
        var board = Social.CreateLeaderboard()!;
        board.id = "best";

        board.LoadScores(results.Add);
        board.localUserScore!.ReportScore(results.Add);

        Assert.Equal(["scores best 2 2 -1", "scores best 0 2 -1", "submit 5 best"], phone.Calls);
        Assert.Equal([true, true], results);
        Assert.Equal([(9_000_000_000, 1), (5, 2)], board.scores.Select(score => (score.value, score.rank)));
        // 86400000 ms is one day after the Unix epoch, hence 2 January 1970.
        Assert.Equal((new DateTime(1970, 1, 2), "p1", false), (board.scores[0].date, board.localUserScore.userID, board.loading));
    }

    [EngineTheory]
    [InlineData("<html>")]
    [InlineData("""{"score":1}""")]
    [InlineData("""[{"timestampMillis":9000000000000000000,"lastUpdatedTimestamp":9000000000000000000}]""")]
    public void An_unreadable_answer_is_logged_and_counts_as_an_empty_one(string answer)
    {
        // Queued twice because the scores and the achievements take one answer apiece, which also
        // accounts for the two log entries.
        phone.Answers.Enqueue(answer);
        phone.Answers.Enqueue(answer);
        var board = new LeaderboardGpgs(LeaderboardType.Top, TimeScope.Week, Social);

        board.LoadScores(results.Add);
        Social.LoadAchievements(achievements => results.Add(achievements is not null));

        Assert.Equal([false, false], results);
        Assert.False(board.loading);
        Assert.Equal(2, TakeLog().Count(entry => entry.Message.Contains("unreadable")));
    }

    [EngineFact]
    public void Achievements_know_their_progress_and_only_a_complete_one_unlocks()
    {
        // 3 of 4 steps give 75 percent. A stepped entry without counts gives 0 rather than a
        // division by a missing total; state 0 reads as complete, state 2 as hidden.
        phone.Answers.Enqueue("""
            [{"id":"steps","type":1,"state":1,"currentSteps":3,"totalSteps":4}, {"id":"no steps","type":1,"state":2},
             {"id":"won","state":0}, {"id":"open","state":1}]
            """);
        IAchievement[] loaded = [];
        Social.LoadAchievements(achievements => loaded = achievements!);

        Assert.Equal(
            [(75.0, false, false), (0.0, false, true), (100.0, true, false), (0.0, false, false)],
            loaded.Select(achievement => (achievement.percentCompleted, achievement.completed, achievement.hidden)));

        // 99.9 yields false without reaching the phone; 100.0 sends the single unlock.
        foreach (var progress in new[] { 99.9, 100.0 })
        {
            loaded[3].percentCompleted = progress;
            loaded[3].ReportProgress(results.Add);
        }
        Assert.Equal([false, true], results);
        Assert.Equal(["achievements", "unlock open"], phone.Calls);
    }
}
