using MainGame.Playtest.Rounds;

namespace MainGame.Tests.Game.Characters.Player;

public sealed class FallViewTests : IDisposable
{
    private readonly GameDriver game = new();

    /// <summary>Where nothing swallows a falling player, how far they must be seen dropping past the edge before the floor may hide them.</summary>
    private const float SeenFallingBelowTheEdge = 3;

    /// <summary>The height below which a race brings a falling player back to the course.</summary>
    private const float RacesBringBackFrom = -60;

    private static CharacterController Body => Pooler.Instance.Player.Get<ExamplePlayer>()!.Character;

    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The player runs on from a piece of the course and drops into the gap after it, the piece behind it and the camera, and stays in sight
    /// until the water under the course swallows them or, where there is none, until they are well past the edge. The camera stays above
    /// the floors, so that the course stays in the picture: watched from under it, a fall shows only sky and a dwindling player, or
    /// scenery that has no collider, such as the ice stilts under Sleigh Way's floes.
    /// </summary>
    [Theory]
    [InlineData(Map.Race1, "deck before the see-saws")]
    [InlineData(Map.SeeSaw, "deck before the see-saws")]
    [InlineData(Map.Race4, "floe")]
    [InlineData(Map.Race4, "bank before the floes")] // The bank, right behind the fall, must not hide it before the lake swallows it.
    public void APlayerFallingIntoAGapIsNeverLongOutOfSight(Map map, string place)
    {
        var piece = RunIntoTheGap(map, place);
        var (hidden, longest, lowestEye) = (0f, 0f, float.MaxValue);
        var depths = SceneManager.Root.GetAllBelow<Waterline>().Select(water => water.Node.Get<Collider>()!.Bounds.Max.Y).DefaultIfEmpty(piece.Max.Y - SeenFallingBelowTheEdge).Max();
        while (Body.Node.Position.Y + 0.8f > depths)
        {
            game.Run(0.05f);
            var (eye, middle) = (Camera.Main.Node.Position, Body.Node.Position + Vector3.Up * 0.8f);
            lowestEye = MathF.Min(lowestEye, eye.Y);
            var inTheWay = Physics.Raycast(eye, middle - eye, Vector3.Distance(eye, middle), LayerMask.Of(Layers.Ground), out _);
            hidden = inTheWay ? hidden + 0.05f : 0;
            longest = MathF.Max(longest, hidden);
        }

        Assert.True(longest < 0.2f, $"the player was out of sight for {longest} s"); // A blink, while the camera comes over the edge. // A blink, while the camera drops past the edge.
        Assert.True(lowestEye > piece.Max.Y, $"the camera went down to {lowestEye}, under the floors at {piece.Max.Y}");
    }

    /// <summary>
    /// Timber Run's pads stand on tall stumps in the river. A player who drops between them is watched from over the gap, down between
    /// the stumps to the water: followed down, the camera would see nothing but trunks, and from where it stopped, the pad before the gap.
    /// </summary>
    [Fact]
    public void ADropBetweenTheStumpsIsWatchedFromOverTheGap()
    {
        game.EnterRound(Map.Race3, Round.First);
        Pooler.Instance.Node.GetAllBelow<BaseAIController>().ForEach(bot => bot.Node.Parent!.Active = false);
        game.RunToGo();
        var pads = SceneManager.Root.GetAllBelow<Collider>().Where(collider => collider.Node.Name == "Pad").Select(collider => collider.Bounds).ToList();
        var pad = pads.MinBy(bounds => (bounds.Center.Z, MathF.Abs(bounds.Center.X)));
        var next = pads.Where(bounds => bounds.Center.X == pad.Center.X && bounds.Center.Z > pad.Center.Z).MinBy(bounds => bounds.Center.Z);
        Body.Motor.SetPosition(pad.Center with { Y = pad.Max.Y + 0.1f });
        game.Run(1);
        Body.Motor.SetPosition(((pad.Center + next.Center) / 2) with { Y = pad.Max.Y + 0.1f });

        var river = SceneManager.Root.GetBelow<Waterline>()!;
        var (hidden, longest, lowestEye) = (0f, 0f, float.MaxValue);
        while (!river.Hides(Body.CameraFollowPoint.Position))
        {
            game.Run(0.05f);
            var (eye, middle) = (Camera.Main.Node.Position, Body.Node.Position + Vector3.Up * 0.8f);
            lowestEye = MathF.Min(lowestEye, eye.Y);
            var inTheWay = Physics.Raycast(eye, middle - eye, Vector3.Distance(eye, middle), LayerMask.Of(Layers.Ground), out _);
            var offCentre = Degrees(Camera.Main.Node.Forward, middle - eye);
            hidden = inTheWay || offCentre > Camera.Main.FieldOfView / 2 ? hidden + 0.05f : 0;
            longest = MathF.Max(longest, hidden);
            Assert.True(Body.Node.Position.Y > -30, "the player never reached the river");
        }

        Assert.True(longest < 0.3f, $"the player was out of the picture for {longest} s"); // While the camera rises over the gap.
        Assert.True(lowestEye > pad.Max.Y + 1, $"the camera went down to {lowestEye}, among the stumps under the pads at {pad.Max.Y}");
    }

    /// <summary>
    /// Looking on down after a player whom the lake has swallowed would show only the bank's floor; and once they are back on the
    /// course, a camera that swept over to them from where it stood would show it again.
    /// </summary>
    [Theory]
    [InlineData(Map.Race4, "bank before the floes")]
    [InlineData(Map.SeeSaw, "deck before the see-saws")] // The lagoon is deep: a fall takes seconds to end, all of them under water.
    public void AFallIntoTheWaterIsWatchedFromWhereTheCameraStoppedAndTheRespawnCutsBackBehindThePlayer(Map map, string place)
    {
        RunIntoTheGap(map, place);
        var lake = SceneManager.Root.GetBelow<Waterline>()!;
        game.RunUntil(() => lake.Hides(Body.CameraFollowPoint.Position), withinSeconds: 3);
        var held = Camera.Main.Node.Forward;
        var onTheFloor = Physics.Raycast(Camera.Main.Node.Position, held, 8, LayerMask.Of(Layers.Ground), out var floor);
        Assert.False(onTheFloor, $"the middle of the picture is on the floor {floor.Distance} away");

        var respawned = false;
        while (!respawned)
        {
            game.Step();
            respawned = Body.Node.Position.Y > 0;
            var turned = Degrees(held, Camera.Main.Node.Forward);
            Assert.True(respawned || turned < 0.01f, $"the camera turned {turned}° after the player under the water");
        }

        var (eye, followed) = (Camera.Main.Node.Position, Body.CameraFollowPoint.Position);
        var offCentre = Degrees(Camera.Main.Node.Forward, followed - eye);
        Assert.True(offCentre < 8, $"on the first frame back, the player is {offCentre}° off the middle of the picture");
        Assert.InRange(Vector3.Distance(eye, followed), 5, 12);
    }

    /// <summary>
    /// A player who runs off the side of a see-saw tips it down under them and goes down with it before they fall; one who runs off its
    /// end drops straight past it. The camera keeps clear above the planks all the while (following them down, it would look along
    /// under the track, among its trestles) and keeps them in sight down to the water: from where it follows, the plank that they
    /// left would hide them and fill the picture.
    /// </summary>
    [Theory]
    [InlineData(Key.A, 0, 0)]
    [InlineData(Key.D, 0, 0)]
    [InlineData(Key.W, 0.5f, 0.45f)] // Down into the gap after the plank, away from its axle, which the plank tips about.
    public void RunningOffAPlankIsWatchedFromAboveThePlanksDownToTheWater(Key way, float across, float along)
    {
        game.EnterRound(Map.SeeSaw, Round.First);
        Pooler.Instance.Node.GetAllBelow<BaseAIController>().ForEach(bot => bot.Node.Parent!.Active = false);
        game.RunToGo();
        var plank = SceneManager.Root.GetAllBelow<SeeSaw>().Select(seeSaw => seeSaw.Node.Get<Collider>()!.Bounds).MinBy(bounds => bounds.Center.Z);
        var start = plank.Center + plank.Extents * new Vector3(across, 0, along);
        Body.Motor.SetPosition(start with { Y = plank.Max.Y + 0.1f });
        game.Run(1);
        game.App.Input.ReportKey(way, down: true);
        var (lowestEye, hidden, longest) = (float.MaxValue, 0f, 0f);
        var water = SceneManager.Root.GetBelow<Waterline>()!;
        while (!water.Hides(Body.CameraFollowPoint.Position))
        {
            game.Run(0.05f);
            var (eye, knees) = (Camera.Main.Node.Position, Body.Node.Position + Vector3.Up * 0.5f);
            lowestEye = MathF.Min(lowestEye, eye.Y);
            var inTheWay = Physics.Raycast(eye, knees - eye, Vector3.Distance(eye, knees), LayerMask.Of(Layers.Ground, Layers.Props), out _);
            hidden = inTheWay ? hidden + 0.05f : 0;
            longest = MathF.Max(longest, hidden);
            Assert.True(Body.Node.Position.Y > -30, "the player never reached the water");
        }

        Assert.True(lowestEye > plank.Max.Y + 0.5f, $"the camera went down to {lowestEye}, by the planks at {plank.Max.Y}");
        Assert.True(longest < 0.2f, $"the player was out of sight for {longest} s"); // A blink, while the camera comes over the edge.
    }

    /// <summary>
    /// A player who goes over the rail drops past the side of the course into the void. The camera, stopped over the course, tips down
    /// after them as far as it must to keep them in the picture, all the way down: held at the angle that suits a fall into a gap, it
    /// would watch an empty sky while they drop out of the bottom of the picture.
    /// </summary>
    [Theory]
    [InlineData(Map.Race1)]
    [InlineData(Map.TileFall)]
    public void APlayerWhoFallsOffTheSideOfTheCourseStaysInThePictureAllTheWayDown(Map map)
    {
        game.EnterRound(map, Round.First);
        Pooler.Instance.Node.GetAllBelow<BaseAIController>().ForEach(bot => bot.Node.Parent!.Active = false);
        game.RunToGo();
        var start = SceneManager.FindTagged(Tags.StartingGround)!.GetBelow<Collider>()!.Bounds;
        var rail = SceneManager.Root.GetAllBelow<Collider>().Where(collider => collider.Node.Layer == Layers.Rails).Select(collider => collider.Bounds)
            .Where(bounds => bounds.Min.X > start.Max.X && bounds.Min.Z < start.Center.Z && bounds.Max.Z > start.Center.Z).MinBy(bounds => bounds.Min.X);
        Body.Motor.SetPosition(start.Center with { X = rail.Max.X + 1, Y = rail.Max.Y });
        var (camera, lowest) = (Pooler.Instance.Player.Get<ExamplePlayer>()!.CharacterCamera, float.MaxValue);
        while (Body.Node.Position.Y <= lowest)
        {
            lowest = Body.Node.Position.Y;
            game.Run(0.05f);
            var (eye, middle) = (Camera.Main.Node.Position, Body.Node.Position + Vector3.Up * 0.8f);
            var offMiddle = Degrees(Camera.Main.Node.Forward, middle - eye);
            Assert.True(Body.CameraFollowPoint.Position.Y > camera.LowestY || offMiddle < Camera.Main.FieldOfView / 2,
                $"{Body.Node.Position.Y - rail.Max.Y} below the rail, the player is {offMiddle}° off the middle of the picture, out of it");
        }

        Assert.True(lowest < RacesBringBackFrom + 5, $"the player was brought back from {lowest}, before they fell all the way");
    }

    /// <summary>
    /// The player turns the view about, falls and is brought back to where the course last caught them. Whatever the view was left at,
    /// it comes back behind them looking on along the course: not still to the side, not down among the characters who crowd a
    /// checkpoint (a lens under a jumping character's head ends up inside one), and not tipped down so far that the picture holds
    /// nothing but the floor.
    /// </summary>
    [Theory]
    [InlineData(Map.Race2, "first checkpoint", 90, -2)] // Turned to the side and lowered as far as it goes.
    [InlineData(Map.Race2, "first checkpoint", 0, 65)] // Tipped down at the floor.
    [InlineData(Map.DoorDash, "first checkpoint", 180, 19)] // Turned back at the gate behind it.
    [InlineData(Map.Race1, "seat", -90, -2)]
    [InlineData(Map.Race3, "first checkpoint", 90, -2)] // Watched from over the ground last stood on, not from under the floors.
    public void AfterARespawnTheCameraLooksOnAlongTheCourseFromBehindThePlayer(Map map, string place, float turnedDegrees, float pitchDegrees)
    {
        game.EnterRound(map, Round.First);
        Pooler.Instance.Node.GetAllBelow<BaseAIController>().ForEach(bot => bot.Node.Parent!.Active = false);
        game.RunToGo();
        if (place == "first checkpoint")
        {
            var checkPoint = SceneManager.FindAllTagged(Tags.CheckPoint).Select(node => node.Get<Collider>()?.Bounds).OfType<Bounds>().MinBy(area => area.Center.Z);
            Body.Motor.SetPosition(checkPoint.Center with { Y = checkPoint.Max.Y + 0.1f });
            game.Run(0.3f);
        }

        var camera = Pooler.Instance.Player.Get<ExamplePlayer>()!.CharacterCamera;
        camera.UpdateWithInput(0, 0, new Vector3(turnedDegrees, camera.DefaultVerticalAngle - pitchDegrees, 0) / camera.RotationSpeed);
        game.Run(0.5f);
        Body.Motor.SetPosition(Body.Node.Position with { X = Body.Node.Position.X + 100 });
        game.RunUntil(() => Body.Node.Position.X < 50 && Body.CameraFollowPoint.Position.Y > camera.LowestY, withinSeconds: 5);

        var (eye, view, feet) = (Camera.Main.Node.Position, Camera.Main.Node.Forward, Body.Node.Position);
        var along = Degrees(view.OnPlane(Vector3.Up), Vector3.Forward);
        Assert.True(along < 5, $"the view is turned {along}° away from the way on");
        var belowTheHorizon = MathF.Asin(-view.Y) / Scalar.DegreesToRadians - Camera.Main.FieldOfView / 2;
        Assert.True(belowTheHorizon < 0, $"the top of the picture looks {belowTheHorizon}° down: nothing but floor");
        Assert.True(eye.Y - feet.Y > CameraTests.OverAJumpingHead(Body), $"the lens is {eye.Y - feet.Y} above the player's feet, among the characters");
        Assert.InRange(Vector3.Distance(eye, Body.CameraFollowPoint.Position), 5, 12);
    }

    private static float Degrees(Vector3 a, Vector3 b) => MathF.Acos(Math.Clamp(Vector3.Dot(a.Normalized, b.Normalized), -1, 1)) / Scalar.DegreesToRadians;

    /// <summary>Puts the player, alone on the course, on a piece before a gap, and runs them off it until they drop past its edge.</summary>
    private Bounds RunIntoTheGap(Map map, string place)
    {
        game.EnterRound(map, Round.First);
        Pooler.Instance.Node.GetAllBelow<BaseAIController>().ForEach(bot => bot.Node.Parent!.Active = false);
        game.RunToGo();
        var piece = PieceBeforeAGap(place);
        Body.Motor.SetPosition(piece.Center with { Y = piece.Max.Y + 0.1f });
        game.Run(1);
        Body.Motor.SetPosition(piece.Center with { Y = piece.Max.Y + 0.1f });
        game.App.Input.ReportKey(Key.W, down: true);
        game.RunUntil(() => Body.Node.Position.Y < piece.Max.Y - 0.5f, withinSeconds: 6);
        return piece;
    }

    private static Bounds PieceBeforeAGap(string place)
    {
        var ground = SceneManager.Root.GetAllBelow<Collider>().Where(collider => !collider.IsTrigger).Select(collider => collider.Bounds).ToList();
        if (place is "floe" or "bank before the floes")
        {
            var floes = ground.Where(piece => piece.Extents is { X: > 1 and < 3, Z: > 1 and < 3 } && piece.Max.Y is > -1.5f and < 1.5f).ToList();
            var firstRow = floes.Min(floe => floe.Center.Z);
            var floe = floes.Where(floe => floe.Center.Z == firstRow).OrderBy(floe => floe.Center.X).ElementAt(1); // No floe lies straight ahead of it.
            if (place == "floe")
                return floe;
            var notch = floe.Center with { X = floe.Min.X }; // Where it meets the floe beside it, the gap after the bank runs furthest in.
            var bank = ground.Where(piece => piece.Max.Z < floe.Min.Z && piece.Contains(new Bounds(piece.Center with { X = notch.X }, default))).MaxBy(piece => piece.Max.Z);
            return new Bounds(notch with { Y = bank.Max.Y - 0.5f, Z = bank.Max.Z - 2 }, new Vector3(0.1f, 0.5f, 0.1f));
        }

        var plank = SceneManager.Root.GetAllBelow<SeeSaw>().Select(seeSaw => seeSaw.Node.Get<Collider>()!.Bounds).MinBy(bounds => bounds.Center.Z);
        return new Bounds(plank.Center with { Z = plank.Min.Z - 3.5f }, plank.Extents with { Z = 0.1f });
    }
}
