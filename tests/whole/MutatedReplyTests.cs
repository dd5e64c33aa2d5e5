/*
 * Runs the game through repeated starts against a test server whose replies are damaged on the
 * way, and checks that saved lives change only if the player takes the server's copy. A first
 * device registers an account and one life while the proxy is still harmless. Later devices then
 * open the same folder one after another, each adding a life and living through a minute of syncs,
 * until enough replies have been damaged.
 */
using System.Text;
using Plumeline.Tests.Online;
using Vellicor;
using Xunit.Abstractions;

namespace Plumeline.Tests.Whole;

public sealed class MutatedReplyTests(ITestOutputHelper output)
{
    private const int RepliesPerTrial = 50;

    [Fact]
    public void MutatedRepliesNeverThrowOrCostALife() => output.WriteLine(Trials.Run(few: 2, many: 50, Play));

    private static List<string> Play(int seed)
    {
        var (random, met) = (new Random(seed), new List<string>());
        using var server = new TestServer();
        using var proxy = new MutatingProxy(server.Url, seed);
        using var folder = new TempFolder();
        using (var first = NewDevice())
        {
            first.Register("Anna").WithLives("Kept").WaitForSync();
        }

        proxy.IsMutating = true;
        // The count is read only between starts, so the last start may carry it past the limit.
        while (proxy.Mutated.Count < RepliesPerTrial)
        {
            using var device = NewDevice();
            device.Network.HasSilentSockets = random.Next(2) == 0;
            var lives = Player.Data.Characters.ConvertAll(life => life.Name);
            device.Game.Until(nameof(LogoScreen));
            if (!Player.Auth.IsAuthenticated)
            {
                device.SignIn("Anna");
            }

            device.Game.StartLife();
            lives.Add(Player.Character.Name);
            RemoteController.CreateInviteDeepLink().Forget();
            var hasTakenCopy = LiveThroughSyncs(device, random);
            // Once the copy is taken the names may be anything, so they are compared, in order,
            // only when the player kept the save.
            Assert.True(hasTakenCopy || lives.SequenceEqual(device.Saved.Characters.Select(life => life.Name)), "A reply changed the saved lives.");
            met.Add(hasTakenCopy ? "starts that took the copy" : "starts that kept the save");
        }

        // Each damaged reply enters the tally twice, under its route and under "replies".
        return [.. met, .. proxy.Mutated, .. proxy.Mutated.Select(_ => "replies")];

        Device NewDevice() => new(folder, options => options with { Server = proxy.Url });
    }

    /// <returns>Whether the player chose the server's copy.</returns>
    private static bool LiveThroughSyncs(Device device, Random random)
    {
        var (game, hasTakenCopy) = (device.Game, false);
        for (var second = 0; second < 60; second++)
        {
            Player.Save();
            device.Network.ServerTexts.Enqueue(Encoding.UTF8.GetString(random.Mutate("""{"type":"error","Message":{"text":"Too long"}}""")));
            game.Step(0.5f);
            game.Step(0.5f);
            // The order decides which button is pressed when several take input. "SyncButton" is
            // looked for in about one round in four, so the copy is mostly declined.
            var answers = new[] { "GiftPopup/CollectButton", "OkButton", "CloseButton", random.Next(4) == 0 ? "SyncButton" : "NotSyncButton" };
            // At most one button is pressed in a round, and ToList ends the search before the
            // press can change what is on screen.
            foreach (var button in answers.SelectMany(game.FindAll).Where(button => button.Get<Button>().TakesInput).Take(1).ToList())
            {
                hasTakenCopy |= button.Name == "SyncButton";
                game.Drag(button.Rect.WorldBox.Center, Vector2.Zero);
            }
        }

        game.Until(() => !game.IsShown("LoadingOverlay"));
        return hasTakenCopy;
    }
}
