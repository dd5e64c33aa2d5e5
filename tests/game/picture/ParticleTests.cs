using Vellicor;

namespace Plumeline.Tests.Particles;

public class ParticleTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ParticlesFlyThenWaitThenReachTheTargetAndTheGroupReportsOnce(bool isWorldSpace)
    {
        using var game = new TestGame();
        var target = Scenes.Persistent.Add(new SceneObject().At(Anchor.Center, -100, 200));
        var burst = new Template<AttractableParticleSystem>("Burst", () =>
            Layout.New(new ParticleSystem(null, 3) { StartLifetime = (2, 2), StartSpeed = (50, 50), Spread = (0, 0), IsWorldSpace = isWorldSpace })
                .With(new AttractableParticleSystem { NormalizedTimePoint = 0.5f, Pause = 0.5f }));
        var controller = Scenes.Persistent.Add(new SceneObject().At(Anchor.Center, 80, -40)
            .With(new AttractableParticleSystemController(target.Rect, burst, burst)));
        var (arrivals, ends) = (0, 0);
        game.Until(() => !game.IsShown("InitializationScreen") && Time.Scale == 1);

        controller.Play(() => arrivals++, () => ends++);
        var system = controller.Owner.AllBelow<ParticleSystem>().First();
        var origin = isWorldSpace ? Vector2.Zero : controller.Rect.Position;
        game.Wait(1.4f);
        Assert.InRange(Vector2.Distance(new Vector2(80, 10), origin + system.Particles[0].Position), 0, 1);
        game.Wait(0.2f);
        Assert.InRange(Vector2.Distance(target.Rect.Position, origin + system.Particles[0].Position), 0, 100);
        game.Wait(0.35f);
        Assert.Equal((1, 0, false), (arrivals, ends, system.IsPlaying));

        game.Wait(0.1f);
        Assert.Equal((1, 1), (arrivals, ends));
        Assert.Empty(controller.Owner.Children);
    }
}
