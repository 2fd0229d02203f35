using MainGame.Playtest.Rounds;
using MainGame.Rounds.Planet;

namespace MainGame.Tests.Game.Rounds.Planet;

/// <summary>
/// A player who stands still is put out sooner or later, but never by a meteor whose warning was not on the screen first. The spin
/// of the moon carries the player toward markers that lie beyond its rim, out of sight, as often as toward those in view.
/// </summary>
public sealed class MeteorWarningTests
{
    /// <summary>Time enough to see a warning and step out of it.</summary>
    private const float WarningSeconds = 1;

    /// <summary>Half the camera's view across a wide screen, and up and down, in degrees, less a margin at the screen's edges.</summary>
    private const float HalfWidthDegrees = 42;

    private const float HalfHeightDegrees = 26;

    // Seeds in which a still player is struck while a second marker is falling close by.
    [Theory]
    [InlineData(7)]
    [InlineData(11)]
    public void TheMeteorThatFlattensAStillPlayerWasWarnedOfOnTheScreen(int seed)
    {
        using var game = new GameDriver(seed);
        game.EnterRound(Map.Planet);
        game.RunToGo();
        var body = Pooler.Instance.Player.Get<ExamplePlayer>()!.Character;
        var moon = SceneManager.Find<Orbit>()!;
        var inSight = new Dictionary<MeteorTarget, float>(); // Seconds each waiting marker has been seen.

        game.RunUntil(() =>
        {
            foreach (var marker in SceneManager.Root.GetAllBelow<MeteorTarget>())
            {
                if (!marker.Node.IsLive || marker.isDamaged)
                    inSight.Remove(marker);
                else
                    inSight[marker] = inSight.GetValueOrDefault(marker) + (Seen(marker, moon.Radius) ? Time.DeltaTime : 0);
            }

            return body.dead || GameManager.Instance.TimeOver;
        }, withinSeconds: 90);

        Assert.True(body.dead, "A still player is struck in the end.");
        var striker = SceneManager.Root.GetAllBelow<Meteor>().Where(meteor => meteor.Node.IsLive)
            .MinBy(meteor => Vector3.Distance(meteor.Node.Position, body.Node.Position))!.Node.Position.Normalized;
        var fatal = inSight.Keys.MaxBy(marker => marker.Node.Position.Normalized.Dot(striker))!;
        Assert.True(inSight[fatal] >= WarningSeconds, $"The warning was seen for only {inSight[fatal]:0.00} s.");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AMarkerBeyondTheMoonsRimStillShowsOverIt()
    {
        using var game = new GameDriver();
        game.EnterRound(Map.Planet);
        game.RunToGo();
        var (meteors, moon) = (SceneManager.Find<PlanetManager>()!, SceneManager.Find<Orbit>()!);
        meteors.StopRoutines();
        meteors.StartWave(0);
        game.RunUntil(() => meteors.Markers.Count > 0);
        var marker = meteors.Markers[0].Get<MeteorTarget>()!;

        // Ahead of the player and over the rim, where the spin carries the player, and all the further when the camera is low.
        var (body, camera) = (Pooler.Instance.Player.Get<ExamplePlayer>()!.Character.Node.Position, Camera.Main.Node);
        var ahead = camera.Forward.OnPlane(body.Normalized).Normalized;
        var beyond = Quaternion.AngleAxis(60, body.Normalized.Cross(ahead)) * body;
        (marker.Node.Position, marker.Node.Rotation) = (beyond, Quaternion.Look(-beyond));
        game.Step();

        Assert.False(InSight(marker.Node.Position, moon.Radius), "The ground hides the marker itself.");
        Assert.True(Seen(marker, moon.Radius));
    }

    /// <summary>Whether the middle of any part of the warning, at its highest, is on the screen and not behind the moon. A marker faces the centre.</summary>
    private static bool Seen(MeteorTarget marker, float moonRadius) =>
        marker.Node.GetAllBelow<MeshRenderer>().Where(part => part.Node.IsLive).Any(part =>
        {
            var bounds = part.Mesh.Bounds;
            var top = part.Node.ToWorld(bounds.Center with { Z = bounds.Min.Z });
            return InSight(top - top.Normalized * 0.05f, moonRadius);
        });

    private static bool InSight(Vector3 point, float moonRadius)
    {
        var camera = Camera.Main.Node;
        var seen = camera.ToLocal(point);
        if (seen.Z <= 0 || MathF.Atan2(MathF.Abs(seen.X), seen.Z) * Scalar.RadiansToDegrees > HalfWidthDegrees
            || MathF.Atan2(MathF.Abs(seen.Y), seen.Z) * Scalar.RadiansToDegrees > HalfHeightDegrees)
            return false;
        var (from, along) = (camera.Position, point - camera.Position);
        var nearest = from + along * Scalar.Clamp01(-from.Dot(along) / along.LengthSquared());
        return nearest.Length() > moonRadius;
    }
}
