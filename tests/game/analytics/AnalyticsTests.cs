/*
 * Checks what the game reports to its analytics services, using the file that a run writes its
 * events to. A test plays some actions, then Sent quits the game and turns the file into "service
 * name parameters" lines. Because of that quit, anything else to be read from the live game has to
 * come first.
 */
using System.Text.Json.Nodes;
using Plumeline.Services;
using Vellicor;

namespace Plumeline.Tests.Reporting;

public class AnalyticsTests
{
    [Fact]
    public void ALifeIsReportedToEachServiceInTurn()
    {
        // Marks the stories of these jobs and this transport as completed beforehand, so accepting
        // them starts none.
        using var game = new TestGame().StartLife(anna => anna.Data.Story.CompletedStories.AddRange(["Job_1", "Job_2", "Transport_1"]));

        DictionaryLocator.Job[1].Accept();
        DictionaryLocator.Job[2].Accept();
        DictionaryLocator.Transport[1].Accept();
        Analytics.LogRewardedVideoRewardReceived30Times();
        Player.Character.SetAgeStage(AgeStage.Middle);
        Player.Character.Modifiers.Health = 1;
        Player.Character.Modifiers.Health = 0;

        // Each action appears as a block, social before mobile before attribution. The second job
        // shares category 1 with the first, so it reports only its level, job_1_1. The death entry
        // repeats the latest age and level.
        Assert.Equal(
            [
                """social job_category_changed {"Category":1}""",
                "social job_category_changed_1 {}",
                """mobile job_category_changed {"category":1}""",
                "mobile job_category_changed_1 {}",
                """social fb_mobile_level_achieved {"fb_level":"job_1_0"}""",
                """mobile character_job {"key":"job_1_0"}""",
                """social fb_mobile_level_achieved {"fb_level":"job_1_1"}""",
                """mobile character_job {"key":"job_1_1"}""",
                """social fb_mobile_spent_credits {"fb_content_id":"transport_1","fb_description":3000}""",
                """mobile stat_accepted {"key":"transport_1","cost":3000}""",
                """social fb_mobile_add_to_cart {"fb_currency":"USD","fb_content_type":"RewardedAd","fb_content_id":"1"}""",
                "mobile rewarded_video_reward_received_30_times {}",
                """attribution af_ad_30_views {"af_adrev_ad_type":"Rewarded"}""",
                """social CharacterAge {"Age":30}""",
                """mobile character_age {"age":30}""",
                """social CharacterDeath {"Age":30,"Money":0,"fb_level":"job_1_1"}""",
                """mobile character_death {"age":30,"money":0,"level":"job_1_1"}""",
            ],
            Sent(game).SkipWhile(line => !line.Contains("job_category_changed")));
    }

    [Fact]
    public void TheDebugSwitchOnlyPretends()
    {
        using var game = new TestGame().StartLife();

        DebugController.ToggleAnalytics();
        Analytics.LogLotteryTicketPicked(LotteryTicketType.Cinema);

        // Read before Sent, which ends the run and may add lines to the log.
        Assert.Equal("Analytics: Pretend to log event: Lottery ticket picked Cinema", game.Log.Last());
        Assert.DoesNotContain(Sent(game), line => line.Contains("lottery_picked"));
    }

    /// <summary>
    /// Quits before reading, so that the file is complete. ToJsonString writes the parameters
    /// without spaces, which the expected lines rely on.
    /// </summary>
    private static IEnumerable<string> Sent(TestGame game)
    {
        game.Quit();
        return File.ReadAllLines(game.Folder.File(AnalyticsFile.FileName)).Select(line => JsonNode.Parse(line)!)
            .Select(sent => $"{sent["service"]} {sent["name"]} {sent["parameters"]!.ToJsonString()}");
    }
}
