/*
 * Plays particle bursts inside a running test game and measures where the particles are at chosen
 * moments. The first test builds a controller over two bursts, starts it with two callbacks and
 * steps through flight, pause, arrival and end. The second needs no flight: it starts one system
 * and reads the lifetimes that its curves gave. The waits in the first test add up, so changing
 * one shifts the later checks.
 */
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
        var controller = new SceneObject("", Burst(target.Rect), Burst(null)).At(Anchor.Center, 80, -40).With(new AttractableParticleSystemController());
        // Playing before the controller is in a scene has to leave only a log line, so this call
        // comes before the add.
        controller.PlayOnce();
        Assert.Contains("Works only in play mode", game.Log);
        Scenes.Persistent.Add(controller);
        var (arrivals, ends) = (0, 0);
        game.Until(() => !game.IsShown("InitializationScreen") && Time.Scale == 1);

        controller.Play(() => arrivals++, () => ends++);
        var system = controller.Owner.AllBelow<ParticleSystem>().Last();
        // Particles in local space are placed relative to the controller, so its position is added
        // before comparing with screen points.
        var origin = isWorldSpace ? Vector2.Zero : controller.Rect.Position;
        game.Wait(1.4f);
        // Half of the 2 s lifetime at speed 50 lifts the particle 50 units, from (80, -40) to (80,
        // 10), where it still pauses at 1.4 s.
        Assert.InRange(Vector2.Distance(new Vector2(80, 10), origin + system.Particles[0].Position), 0, 1);
        game.Wait(0.2f);
        Assert.InRange(Vector2.Distance(target.Rect.Position, origin + system.Particles[0].Position), 0, 100);
        game.Wait(0.35f);
        Assert.Equal((1, 0, false), (arrivals, ends, system.IsPlaying));

        game.Wait(0.1f);
        Assert.Equal((1, 1), (arrivals, ends));
        Assert.Equal(2, controller.Owner.Children.Count);

        AttractableParticleSystem Burst(RectTransform? ownTarget) =>
            Layout.New(new ParticleSystem(null, 3) { StartLifetime = 2, StartSpeed = 50, Spread = 0, IsWorldSpace = isWorldSpace })
                .With(new AttractableParticleSystem { TargetTransform = ownTarget, NormalizedTimePoint = 0.5f, Pause = 0.5f });
    }

    [Fact]
    public void CurvesSpreadLifetimesOverTheBurstAndEndInTheLongest()
    {
        using var game = new TestGame();
        var (low, high) = (new Curve((0.25f, 1), (0.75f, 3)), new Curve((0, 9), (1, 4)));
        ParticleValue[] lifetimes = [new ParticleValue.OneCurve(low), new ParticleValue.TwoCurves(low, high), (5, 2)];
        var systems = lifetimes
            .Select(value => Layout.New(new ParticleSystem(null, 3) { StartLifetime = value }).With(new AttractableParticleSystem())).ToList();

        systems[0].Play();

        Assert.Equal([1, 2, 3], systems[0].Owner.Get<ParticleSystem>().Particles.ToArray().Select(particle => particle.StartLifetime));
        // The high curve starts at 9 but ends at 4, so 4 is its value at the end and not its peak.
        Assert.Equal([3, 4, 5], systems.Select(system => system.GetMaxLifetime));
    }
}
