namespace Engine.Tests;

public class MarkerOverlayTests
{
    static readonly Rect Screen = new(0, 0, 1280, 720);

    [Theory]
    [InlineData(0.5f, 0.5f, 5, true)] // the middle of the picture
    [InlineData(0.1f, 0.5f, 5, true)] // beside the minimap, still on the screen
    [InlineData(0.5f, 0.1f, 5, true)] // under the coins
    [InlineData(1.2f, 0.5f, 5, false)] // off to the right
    [InlineData(0.5f, 0.5f, -5, false)] // behind
    public void OnlyPointsOffScreenAreTurnedTowards(float x, float y, float ahead, bool inSight)
    {
        var (spot, _, seen) = MarkerOverlay.Place(new(x, y, 0.5f), new(0, 0, ahead), Screen);

        Assert.Equal(inSight, seen);
        if (seen)
            Assert.True(Rect.Around(Screen.Centre, Screen.Size - new Vector2(440, 230)).Grown(1).Contains(spot));
    }

    /// <summary>
    /// A badge in sight leaves what it leads to in sight, with its tip turned to it: over it, or, where the top of the
    /// screen holds it down, beside it on the side nearer the middle, or up at the top, pointing up to it.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0)] // the middle
    [InlineData(0.45f, 0.17f, 1)] // just below the top of the room for badges
    [InlineData(0.3f, 0.19f, 1)]
    [InlineData(0.8f, 0.15f, -1)] // near the top on the right
    [InlineData(0.17f, 0.17f, 1)] // by the map
    [InlineData(0.5f, 0.05f, 0)] // at the very top
    public void ABadgeInSightNeverCoversWhatItLeadsTo(float x, float y, int side)
    {
        var point = Screen.At(new Vector2(x, y));
        var (spot, pointing, seen) = MarkerOverlay.Place(new(x, y, 0.5f), new(0, 0, 5), Screen);

        Assert.True(seen);
        Assert.InRange(Vector2.Distance(spot, point), 30.9f, 80);
        Assert.Equal(1, Vector2.Dot(pointing, Vector2.Normalize(point - spot)), 0.001f);
        Assert.Equal(side, Math.Abs(spot.X - point.X) < 0.5f ? 0 : Math.Sign(spot.X - point.X));
        Assert.True(Rect.Around(Screen.Centre, Screen.Size - new Vector2(440, 230)).Grown(0.01f).Contains(spot));
    }

    /// <summary>
    /// A badge for what is out of view goes to the edge that is clear of the HUD, the way to turn, high up and not into
    /// the middle, where the hands hold things and customers sit; what is behind goes to a side, not down over the hands.
    /// </summary>
    [Theory]
    [InlineData(1.4f, 0.5f, 0, 5, 1, 0)] // off to the right
    [InlineData(-0.6f, 0.4f, 0, 5, -1, 0)] // off to the left
    [InlineData(0.5f, -0.5f, 0, 5, 0, -1)] // above the picture
    [InlineData(0.5f, 0.5f, 0, -5, 1, 0)] // right behind
    [InlineData(0.5f, 0.5f, -2, -5, -1, 0)] // behind, on the left
    [InlineData(0.5f, 0.5f, 3, -1, 1, 0)] // behind, on the right
    [InlineData(1.1f, 1.6f, 0, 5, 1, 0)] // ahead, below the picture on the right
    public void BadgesOfWhatIsOutOfViewGoToTheEdgeTheWayToTurn(
        float x,
        float y,
        float aside,
        float ahead,
        int edgeX,
        int edgeY
    )
    {
        var clear = Rect.Around(Screen.Centre, Screen.Size - new Vector2(440, 230));
        var (spot, pointing, seen) = MarkerOverlay.Place(new(x, y, 0.5f), new(aside, 0, ahead), Screen);

        Assert.False(seen);
        var edge = clear.Centre + new Vector2(edgeX, edgeY) * clear.Size / 2;
        if (edgeX != 0)
            Assert.Equal(edge.X, spot.X, 0.5f);
        if (edgeY != 0)
            Assert.Equal(edge.Y, spot.Y, 0.5f);
        Assert.InRange(spot.Y, clear.Min.Y - 0.5f, clear.Min.Y + clear.Height / 4 + 0.5f);
        Assert.True(Vector2.Dot(pointing, new(edgeX, edgeY)) > 0.5f, $"pointing {pointing}");
    }

    /// <summary>What is behind keeps to the side it was at until it is well over to the other.</summary>
    [Theory]
    [InlineData(-0.5f, 0, -1)] // a little to the left, shown for the first time
    [InlineData(-0.5f, 1, 1)] // a little to the left, having been at the right
    [InlineData(-3, 1, -1)] // well over to the left
    [InlineData(0.5f, -1, -1)] // a little to the right, having been at the left
    public void ABadgeOfWhatIsBehindKeepsItsSide(float aside, int side, int edgeX)
    {
        var (spot, _, _) = MarkerOverlay.Place(new(0.5f, 0.5f, 0.5f), new(aside, 0, -5), Screen, side);

        Assert.Equal(edgeX, Math.Sign(spot.X - Screen.Centre.X));
    }

    /// <summary>
    /// Turning to what a badge leads to, low on the screen, and away again, the badge glides between the edge and
    /// over it rather than leaping across, and a moment after each switch it is where it is to go, at any frame rate.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void ABadgeGlidesBetweenTheEdgeAndWhatComesIntoView(int framesPerSecond)
    {
        // Design units a second: a glide at its quickest with the view turning under it. A leap to or from the edge
        // in one frame is several times as fast, even at 30 frames a second.
        const float Fastest = 6000;
        const float TurnRate = 90;
        const double Glide = 0.25;

        using var app = new App();
        var camera = app.Stage.Main.Add("Camera").Add(new Camera());
        var goal = app.Stage.Main.Add("Goal").At(-20, -6.9f, 10).Add(new TargetMarker { Icon = GoalIcon });
        OverlayOn(app.Stage.Spawn(new SceneObject().With(new Canvas())), camera);
        var point = goal.Object.Position + Vector3.UnitY * goal.Height;
        float facing = MathF.Atan2(point.X, point.Z) * Maths.ToDegrees;
        var painter = new BadgeRecorder();

        double now = 0,
            switched = double.NegativeInfinity;
        bool? wasInSight = null;
        Vector2? last = null;
        int glides = 0;
        void Swing(float from, float to, double hold)
        {
            double turning = Math.Abs(to - from) / TurnRate;
            for (int frame = 1; frame <= (turning + hold) * framesPerSecond; frame++)
            {
                double t = (double)frame / framesPerSecond;
                camera.Object.Rotation = Turn.Yaw(from + (to - from) * (float)Math.Min(t / turning, 1));
                app.Frame(1.0 / framesPerSecond);
                now += 1.0 / framesPerSecond;

                var area = new Rect(Vector2.Zero, Engine.Ui.Screen.Size);
                var (spot, _, inSight) = MarkerOverlay.Place(
                    camera.Project(point, area.Width / area.Height),
                    camera.Object.ToLocalPoint(point),
                    area
                );
                if (wasInSight is { } before && before != inSight)
                    (switched, glides) = (now, glides + 1);
                wasInSight = inSight;

                painter.Spots.Clear();
                Engine.Ui.Screen.Paint(painter);
                var painted = Assert.Single(painter.Spots);
                if (last is { } previous)
                    Assert.True(
                        Vector2.Distance(painted, previous) * framesPerSecond < Fastest,
                        $"At {now:0.000} s the badge leaps from {previous} to {painted}"
                    );
                if (now - switched > Glide + 0.5 / framesPerSecond)
                    Assert.True(
                        Vector2.Distance(painted, spot) < 0.5f,
                        $"At {now:0.000} s the badge is at {painted}, not yet at {spot} ({(inSight ? "over it" : "the edge")})"
                    );
                last = painted;
            }
        }

        Swing(0, 0, hold: 0.1);
        Swing(0, facing, hold: 0.5);
        Swing(facing, 0, hold: 0.5);
        Assert.Equal(2, glides);
    }

    /// <summary>
    /// A badge leads to a thing through the door of a room it is in, and out through the door of the room the player
    /// is in: not through a wall, as if what is outside were in the room. It leads straight to it again the moment the
    /// player is out, and straight to what is in the same room as the player. At the door it is not faded out as it
    /// is by what it leads to, for the player is still to be led on.
    /// </summary>
    [Theory]
    [InlineData(1, false, true)] // in the room, the thing out in the street: out through the door
    [InlineData(-6, false, false)] // both outside
    [InlineData(1, true, false)] // both in the room
    [InlineData(-6, true, true)] // the thing in the room: in through the door
    [InlineData(7.5f, false, true)] // in the room, a step from the door
    public void ABadgeLeadsThroughTheDoorOfARoom(float playerZ, bool thingInside, bool viaTheDoor)
    {
        using var app = new App();
        var player = app.Stage.Main.Add("Player").At(2.5f, 0, playerZ);
        var camera = (playerZ > 5 ? player.AddChild("Eyes", new(0, 1, 0)) : app.Stage.Main.Add("Camera")).Add(
            new Camera()
        );
        var room = app
            .Stage.Main.Add("Room")
            .Add(new Entrance { Room = new(new(-5, 0, -2), new(5, 3, 8)), Doorway = new(3, 1.3f, 8.2f) });
        var thing = (thingInside ? room.Object.AddChild("Thing") : app.Stage.Main.Add("Thing"))
            .At(thingInside ? new Vector3(-3, 0, 5) : new Vector3(-9, 0, 14))
            .Add(new TargetMarker { Icon = GoalIcon });
        var overlay = OverlayOn(app.Stage.Spawn(new SceneObject().With(new Canvas())), camera);
        overlay.Measured = player;
        app.Play(0.5);

        var area = new Rect(Vector2.Zero, Engine.Ui.Screen.Size);
        Vector2 BadgeOver(Vector3 point) =>
            MarkerOverlay
                .Place(camera.Project(point, area.Width / area.Height), camera.Object.ToLocalPoint(point), area)
                .Spot;
        var painter = new BadgePartsRecorder();
        Engine.Ui.Screen.Paint(painter);
        var point = thing.Object.Position + Vector3.UnitY * thing.Height;
        var led = viaTheDoor ? room.DrawnDoorway : point;
        var badge = Assert.Single(painter.Badges);
        Assert.True(
            Vector2.Distance(badge.Disc.Centre, BadgeOver(led)) < 0.5f,
            $"The badge is at {badge.Disc.Centre}, not over {(viaTheDoor ? "the door" : "the thing")} at {BadgeOver(led)}"
        );
        Assert.Equal(1, badge.Opacity, 0.01f);

        if (playerZ != 1 || thingInside)
            return;
        player.Position = new Vector3(2.5f, 0, 9);
        app.Frame(1.0 / 60);
        painter.Badges.Clear();
        Engine.Ui.Screen.Paint(painter);
        badge = Assert.Single(painter.Badges);
        Assert.True(
            Vector2.Distance(badge.Disc.Centre, BadgeOver(point)) < 0.5f,
            $"Out of the room, the badge is at {badge.Disc.Centre}, not over the thing at {BadgeOver(point)}"
        );
    }

    /// <summary>
    /// From inside a room, the badges of two different things outside both lead to its door: they stand side by side
    /// over it, each tip turned to the door, and not one over the other with the upper tip pointing through the lower.
    /// A sign across the street, seen through the door behind one of them, is not of where they lead, and lifts neither.
    /// </summary>
    [Fact]
    public void BadgesOfTwoThingsOutsideStandSideBySideAtTheDoor()
    {
        using var app = new App();
        var camera = app.Stage.Main.Add("Camera").At(0, 1, 0).Add(new Camera());
        var room = app
            .Stage.Main.Add("Room")
            .Add(new Entrance { Room = new(new(-5, 0, -2), new(5, 3, 8)), Doorway = new(1, 1.3f, 8.2f) });
        app.Stage.Main.Add("Hydrant")
            .At(-9, 0, 14)
            .Add(new TargetMarker { Icon = GoalIcon, Caption = "Fix the hydrant" });
        app.Stage.Main.Add("Box").At(12, 0, 30).Add(new TargetMarker { Icon = OtherIcon, Caption = "Fix the wiring" });
        app.Stage.Main.Add("Sign over the way")
            .At(1, 1, 14)
            .Turned(180)
            .Add(new Signboard { Face = new(new(-6, 0, -0.1f), new(-1.2f, 2.5f, 0.1f)) });
        OverlayOn(app.Stage.Spawn(new SceneObject().With(new Canvas())), camera);
        app.Play(0.5);

        var area = new Rect(Vector2.Zero, Engine.Ui.Screen.Size);
        var projected = camera.Project(room.DrawnDoorway, area.Width / area.Height);
        var door = area.At(new Vector2(projected.X, projected.Y));
        var painter = new BadgePartsRecorder();
        Engine.Ui.Screen.Paint(painter);

        Assert.Equal(2, painter.Badges.Count);
        var (first, second) = (painter.Badges[0], painter.Badges[1]);
        Assert.Equal(first.Disc.Centre.Y, second.Disc.Centre.Y, 0.5f);
        Assert.True(
            first.Disc.Centre.X < door.X && door.X < second.Disc.Centre.X,
            $"{first.Disc} and {second.Disc} are not either side of {door}"
        );
        Assert.All(first.Parts, part =>
            Assert.All(second.Parts, other => Assert.False(part.Overlaps(other), $"{part} covers {other}"))
        );
        foreach (var badge in painter.Badges)
        {
            var toDoor = Vector2.Normalize(door - badge.Disc.Centre);
            Assert.True(Vector2.Dot(Vector2.Normalize(badge.Tip!.Value - badge.Disc.Centre), toDoor) > 0.99f);
        }
    }

    /// <summary>
    /// A badge that stands beside another, at a door they both lead through or where it could go neither up nor down off
    /// it, slides back to its own place once the other is gone, as a badge lifted off another slides down: it does not
    /// leap there in one frame.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABadgeThatStoodBesideAnotherSlidesBackWhenItIsGone(bool atADoor)
    {
        const int FramesPerSecond = 60;
        using var app = new App();
        var camera = app.Stage.Main.Add("Camera").At(0, 1, 0).Add(new Camera());
        TargetMarker Thing(string name, Vector3 at, Icon icon, string caption, float height) =>
            app
                .Stage.Main.Add(name)
                .At(at)
                .Add(
                    new TargetMarker
                    {
                        Icon = icon,
                        Caption = caption,
                        Height = height,
                    }
                );
        TargetMarker first,
            second;
        if (atADoor)
        {
            app.Stage.Main.Add("Room")
                .Add(new Entrance { Room = new(new(-5, 0, -2), new(5, 3, 8)), Doorway = new(1, 1.3f, 8.2f) });
            float height = new TargetMarker().Height;
            first = Thing("Hydrant", new(-9, 0, 14), OtherIcon, "Fix the hydrant", height);
            second = Thing("Box", new(12, 0, 30), GoalIcon, "Fix the wiring", height);
        }
        else
        {
            // Two things side by side up near the top of the room for badges: the second badge can go neither over
            // the first, which is under the top, nor under it, onto its own thing.
            first = Thing("Lamp", new(0, 2.7f, 5), OtherIcon, "The lamp", 0);
            second = Thing("Vase", new(0.25f, 2.75f, 5), GoalIcon, "The vase", 0);
        }
        OverlayOn(app.Stage.Spawn(new SceneObject().With(new Canvas())), camera);
        app.Play(0.5);
        var painter = new BadgePartsRecorder();
        Vector2 Shown()
        {
            painter.Badges.Clear();
            Engine.Ui.Screen.Paint(painter);
            return Assert.Single(painter.Badges, badge => badge.Icon == GoalIcon).Disc.Centre;
        }
        List<Vector2> shown = [Shown()];
        first.Enabled = false;
        for (int frame = 1; frame <= FramesPerSecond; frame++)
        {
            app.Frame(1.0 / FramesPerSecond);
            shown.Add(Shown());
        }

        var (beside, alone) = (shown[0], shown[^1]);
        Assert.True(MathF.Abs(alone.X - beside.X) > 30, $"The badge did not stand beside the other, at {beside}");
        for (int frame = 1; frame < shown.Count; frame++)
            Assert.True(
                Vector2.Distance(shown[frame], shown[frame - 1]) < 0.3f * Vector2.Distance(beside, alone),
                $"In frame {frame} it leaps from {shown[frame - 1]} to {shown[frame]} on its way to {alone}"
            );
        Assert.True(
            Vector2.Distance(shown[FramesPerSecond / 2], alone) < 1.5f,
            $"Half a second on it is at {shown[FramesPerSecond / 2]}, not at {alone}"
        );
    }

    /// <summary>
    /// What is led to by way of a door is not where its badge leads, and other badges need not keep clear of it where
    /// it is seen through a wall: they keep clear of the door instead.
    /// </summary>
    [Fact]
    public void WhatIsLedToThroughADoorIsNoThingToKeepClearOf()
    {
        using var app = new App();
        var camera = app.Stage.Main.Add("Camera").At(0, 1, 0).Add(new Camera());
        app.Stage.Main.Add("Room")
            .Add(new Entrance { Room = new(new(-5, 0, -2), new(5, 3, 8)), Doorway = new(-3, 1.3f, 8.2f) });
        app.Stage.Main.Add("Goal").At(3, 0, -1.5f).Add(new TargetMarker { Icon = GoalIcon });

        // Out in the street, seen through the wall where the badge of what is behind stands, at the right edge high up.
        var outside = app.Stage.Main.Add("Outside").At(10, 4, 15).Add(new SpriteRenderer(Vector2.One * 2.5f));
        var marker = outside.Object.Add(new TargetMarker { Icon = OtherIcon });
        marker.Enabled = false;
        OverlayOn(app.Stage.Spawn(new SceneObject().With(new Canvas())), camera);
        app.Play(0.5);
        Rect GoalDisc()
        {
            var painter = new BadgePartsRecorder();
            Engine.Ui.Screen.Paint(painter);
            return Assert.Single(painter.Badges, badge => badge.Icon == GoalIcon).Disc;
        }
        var alone = GoalDisc();

        marker.Enabled = true;
        app.Play(0.5);
        Assert.Equal(alone, GoalDisc());
    }

    static readonly Icon GoalIcon = new Icon().Fill("M4 4H20V20H4Z");

    /// <summary>Keeps where the badges of <see cref="GoalIcon"/> are painted, and every plate and icon of them.</summary>
    sealed class BadgeRecorder : QuietPainter
    {
        public List<Vector2> Spots { get; } = [];
        public List<Rect> Painted { get; } = [];

        public override void Plate(
            Rect area,
            float radius,
            Colour top,
            Colour bottom,
            float blur = 0,
            float ring = 0
        ) => Painted.Add(area);

        public override void Icon(Icon icon, Rect area, Colour tint)
        {
            Painted.Add(area);
            if (icon == GoalIcon)
                Spots.Add(area.Centre);
        }
    }

    /// <summary>
    /// Two badges of things near one another never cover one another: not where both are in sight, not while the view
    /// swings so that one comes into sight as the other, just behind, goes from one side to the other, nor as they
    /// settle. Each tip points at its own thing, and a badge has the arrows of what is out of view only at the edge.
    /// </summary>
    /// <summary>
    /// Looking down at a thing in sight, whose badge's point is above the top of the screen, the badge stays over it
    /// with its tip turned up and has no arrows; only when the thing itself is out of view has it the arrows.
    /// </summary>
    [Theory]
    [InlineData(-1.5f, 5, false)] // the thing low on the screen, its point high above it
    [InlineData(-1.5f, 1, false)] // its point on the screen too
    [InlineData(4, 1, true)] // the thing above the screen as well
    public void OnlyABadgeOfAThingOutOfViewHasArrows(float thingY, float height, bool arrows)
    {
        using var app = new App();
        var camera = app.Stage.Main.Add("Camera").Add(new Camera());
        var thing = app.Stage.Main.Add("Goal").At(0.5f, thingY, 5);
        thing.Add(new TargetMarker { Icon = GoalIcon, Height = height });
        var canvas = app.Stage.Spawn(new SceneObject().With(new Canvas()));
        OverlayOn(canvas, camera);
        app.Play(0.5);

        var painter = new BadgeRecorder();
        Engine.Ui.Screen.Paint(painter);

        var spot = Assert.Single(painter.Spots);
        // The arrows are as wide as the disc, but off it.
        const float ChevronSize = 38;
        Assert.Equal(
            arrows,
            painter.Painted.Any(part =>
                MathF.Abs(part.Width - ChevronSize) < 0.01f && Vector2.Distance(part.Centre, spot) > 1
            )
        );
        var area = new Rect(Vector2.Zero, Engine.Ui.Screen.Size);
        var seen = camera.Project(thing.Position, area.Width / area.Height);
        Assert.True(
            arrows || MathF.Abs(spot.X - area.At(new(seen.X, seen.Y)).X) < 40,
            $"The badge at {spot} is not over the thing."
        );
    }

    /// <summary>
    /// A badge of what is behind that fades out at the side it leaves keeps its arrows out from under a part of the
    /// HUD that comes on while it fades, as the bike's meters do when the player gets on: it moves in beside it as a
    /// badge resting there would, and is not left where it was when the fade began.
    /// </summary>
    [Fact]
    public void ABadgeFadingOutAtOneSideKeepsOutFromUnderAPieceOfTheHudThatComesOn()
    {
        const int FramesPerSecond = 60;
        using var app = new App();
        var camera = app.Stage.Main.Add("Camera").Add(new Camera());
        var goal = app.Stage.Main.Add("Goal").At(-3, 0, -5).Add(new TargetMarker { Icon = GoalIcon });
        var canvas = app.Stage.Spawn(new SceneObject().With(new Canvas()));
        var piece = canvas.AddChild("Meters").Sized(180, 92).Pinned(Vector2.Zero, 18, 208).Add(new Image());
        var overlay = OverlayOn(canvas, camera);
        overlay.KeepOff.Add(piece);
        piece.Object.Active = false;
        app.Play(0.5);
        var painter = new BadgePartsRecorder();
        Engine.Ui.Screen.Paint(painter);
        var resting = Assert.Single(painter.Badges);
        Assert.True(resting.Arrows && resting.Disc.Centre.X < Screen.Centre.X, "The badge is not at the left edge");

        // Over to the other side behind, and the piece comes on a moment into the fade.
        goal.Object.Position = new Vector3(3, 0, -5);
        int fading = 0;
        for (int frame = 1; frame <= FramesPerSecond / 2; frame++)
        {
            piece.Object.Active = frame > 2;
            app.Frame(1.0 / FramesPerSecond);
            painter.Badges.Clear();
            Engine.Ui.Screen.Paint(painter);
            var badge = Assert.Single(painter.Badges);
            if (!piece.Visible)
                continue;
            if (badge.Disc.Centre.X < Screen.Centre.X)
                fading++;
            // The piece's own plate is painted with the overlay, after it.
            Assert.All(badge.Parts.Where(part => part != piece.Bounds), part =>
                Assert.False(
                    part.Overlaps(piece.Bounds),
                    $"In frame {frame} the badge's {part} is under {piece.Bounds}"
                )
            );
        }
        Assert.True(fading > 0, "The badge was never seen fading out at the left once the piece was on");
    }

    /// <summary>
    /// A badge in sight keeps out from under what stands out from a part of the HUD, such as a button's key cap over
    /// its corner, while that is shown; once it is gone, the badge stays over what it leads to.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABadgeKeepsOutFromUnderAKeyCapThatStandsOutOfAPieceOfTheHud(bool capShown)
    {
        using var app = new App();
        var camera = app.Stage.Main.Add("Camera").Add(new Camera());
        var goal = app.Stage.Main.Add("Goal").At(0, 0, 5).Add(new TargetMarker { Icon = GoalIcon, Caption = "Goal" });
        var canvas = app.Stage.Spawn(new SceneObject().With(new Canvas()));
        var overlay = OverlayOn(canvas, camera);
        var (_, spot, inSight) = PlacedOnScreen(camera, goal);
        Assert.True(inSight);

        // Just under the badge's disc, with its cap standing up into it.
        var button = canvas.AddChild("Button").Sized(66, 66).Pinned(Vector2.Zero, spot.X - 33, spot.Y + 33);
        var piece = button.Add(new Image());
        var cap = button.AddChild("Key cap").Sized(24, 22).Floating().Pinned(new(0.5f, 0), 0, -20).Add(new Image());
        cap.Object.Active = capShown;
        overlay.KeepOff.Add(piece);
        app.Play(0.5);

        var painter = new BadgePartsRecorder();
        Engine.Ui.Screen.Paint(painter);
        var badge = Assert.Single(painter.Badges);
        Assert.True(piece.Bounds.Min.Y > badge.Disc.Max.Y, $"The button at {piece.Bounds} is not under the badge");
        // Its tip still reaches down to what it leads to; the button is painted after it, and taken for its part.
        static bool Same(Rect one, Rect other) =>
            Vector2.Distance(one.Min, other.Min) < 0.5f && Vector2.Distance(one.Max, other.Max) < 0.5f;
        var parts = badge.Parts.Where(part =>
            part.Centre != badge.Tip && !Same(part, piece.Bounds) && !Same(part, cap.Bounds)
        );
        if (capShown)
            Assert.All(parts, part =>
                Assert.False(part.Overlaps(cap.Bounds), $"The badge's {part} is over the cap at {cap.Bounds}")
            );
        else
            Assert.Equal(spot, badge.Disc.Centre);
    }

    /// <summary>
    /// Swung in low on the screen by a quick turn of the view, a badge never goes under a button there, nor under the
    /// word below it, not even for a frame while it slides up to stand clear of it. Only its tip may reach down to what
    /// it leads to.
    /// </summary>
    [Theory]
    [InlineData(-40, 0, 30)] // the thing comes in from the left, over the button
    [InlineData(40, 0, 144)] // from the right
    [InlineData(0, 35, 60)] // from over the button, off to the right
    public void ABadgeSwungInLowNeverGoesUnderAButton(float from, float to, int framesPerSecond)
    {
        const float TurnRate = 480;
        using var app = new App();
        var camera = app.Stage.Main.Add("Camera").Add(new Camera());
        camera.Object.Rotation = Turn.Yaw(from);
        var goal = app
            .Stage.Main.Add("Goal")
            .At(0, -2.6f, 5)
            .Add(new TargetMarker { Icon = GoalIcon, Caption = "Goal" });
        var canvas = app.Stage.Spawn(new SceneObject().With(new Canvas()));
        var overlay = OverlayOn(canvas, camera);
        camera.Object.Rotation = Turn.Yaw(0);
        var (area, spot, inSight) = PlacedOnScreen(camera, goal);
        Assert.True(inSight && spot.Y > area.Centre.Y, $"The badge is at {spot}");

        // Just under where the badge would stand, with a word below it.
        var button = canvas.AddChild("Button").Sized(200, 60).Pinned(Vector2.Zero, spot.X - 100, spot.Y - 30);
        var word = button.AddChild("Word").Sized(320, 24).Floating().Pinned(new(0.5f, 1), 0, -26).Add(new Image());
        overlay.KeepOff.Add(button.Add(new Image()));
        camera.Object.Rotation = Turn.Yaw(from);
        app.Play(0.5);

        foreach (var (t, badges) in PaintedThroughATurn(app, camera, from, to, TurnRate, 0.5, framesPerSecond))
        {
            Rect[] pieces = [button.Get<Image>().Bounds, word.Bounds];
            foreach (var badge in badges.Where(badge => badge.Opacity > 0.01f))
            foreach (var piece in pieces)
                Assert.All(badge.Parts.Where(part => !pieces.Contains(part) && part.Centre != badge.Tip), part =>
                    Assert.False(part.Overlaps(piece), $"At {t:0.000} s the badge's {part} is under {piece}")
                );
        }
    }

    /// <summary>
    /// A badge of what is out of view on the left keeps its height at the edge beside the map and the bike's meters,
    /// whichever part of it would touch them, at any shape of window: the two stand too close for it to go between
    /// them, and left to the stack it would go down under both.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, -30, -6)] // ahead and well below on the left: the arrows point down past the meters
    [InlineData(1024, 768, -90, 0)] // on the left
    [InlineData(1024, 768, -150, 0)] // behind on the left
    [InlineData(1024, 768, -60, 3)] // above on the left
    [InlineData(1280, 720, -30, -6)]
    [InlineData(1280, 720, -90, 0)]
    [InlineData(1280, 720, -60, 3)]
    public void ABadgeAtTheLeftEdgeKeepsItsHeightBesideTheMapAndTheMeters(int width, int height, float turn, float up)
    {
        using var app = new App();
        Engine.Ui.Screen.PixelSize = new Vector2(width, height);
        var camera = app.Stage.Main.Add("Camera").Add(new Camera());
        var point = Vector3.Transform(new Vector3(0, 0, 10), Turn.Yaw(turn)) + new Vector3(0, up, 0);
        var goal = app
            .Stage.Main.Add("Goal")
            .At(point)
            .Add(new TargetMarker { Icon = GoalIcon, Caption = "Drop her at the office" });
        var canvas = app.Stage.Spawn(new SceneObject().With(new Canvas()));
        var overlay = OverlayOn(canvas, camera);
        Widget[] pieces =
        [
            canvas.AddChild("Map").Sized(176, 176).Pinned(Vector2.Zero, 18, 18).Add(new Image()),
            canvas.AddChild("Meters").Sized(180, 92).Pinned(Vector2.Zero, 18, 208).Add(new Image()),
        ];
        overlay.KeepOff.AddRange(pieces);
        app.Play(0.5);

        var (area, spot, inSight) = PlacedOnScreen(camera, goal);
        var painter = new BadgePartsRecorder();
        Engine.Ui.Screen.Paint(painter);

        Assert.False(inSight);
        var badge = Assert.Single(painter.Badges);
        Assert.True(badge.Arrows && badge.Disc.Centre.X < area.Centre.X, $"The badge is at {badge.Disc.Centre}");
        Assert.Equal(spot.Y, badge.Disc.Centre.Y, 0.5f);
        foreach (var piece in pieces)
            Assert.All(badge.Parts.Where(part => part != piece.Bounds), part =>
                Assert.False(part.Overlaps(piece.Bounds), $"The badge's {part} is under {piece.Bounds}")
            );
    }

    [Theory]
    [InlineData(-0.3f, 0.4f, 6.6f, 0.3f, 0.5f, 7.3f, 0, 0)] // side by side in sight, the view still
    [InlineData(0, 0.4f, 6.7f, -3.2f, -0.7f, -0.8f, 120, 0)] // the view swings left to the one, the other behind
    [InlineData(0, 0.4f, 6.7f, -3.2f, -0.7f, -0.8f, 0, 120)] // and back
    public void BadgesOfThingsNearOneAnotherNeverCoverOneAnother(
        float firstX,
        float firstY,
        float firstZ,
        float secondX,
        float secondY,
        float secondZ,
        float from,
        float to
    )
    {
        // Degrees a second: a quick turn of the mouse.
        const float TurnRate = 480;
        const int FramesPerSecond = 60;
        using var app = new App();
        var camera = app.Stage.Main.Add("Camera").Add(new Camera());
        camera.Object.Rotation = Turn.Yaw(from);
        Vector3[] points = [new(firstX, firstY, firstZ), new(secondX, secondY, secondZ)];
        foreach (var (point, icon) in points.Zip((Icon[])[GoalIcon, OtherIcon]))
            app.Stage.Main.Add("Thing").At(point - Vector3.UnitY * 0.9f).Add(new TargetMarker { Icon = icon });
        OverlayOn(app.Stage.Spawn(new SceneObject().With(new Canvas())), camera);
        app.Play(0.5);

        List<BadgePartsRecorder.Badge> last = [];
        foreach (var (t, badges) in PaintedThroughATurn(app, camera, from, to, TurnRate, 0.6, FramesPerSecond))
        {
            last = badges;
            var area = new Rect(Vector2.Zero, Engine.Ui.Screen.Size);
            var clear = Rect.Around(area.Centre, area.Size - new Vector2(440, 230));
            var shown = badges.Where(badge => badge.Opacity > 0.05f).ToList();
            for (int i = 0; i < shown.Count; i++)
            for (int j = i + 1; j < shown.Count; j++)
                foreach (var part in shown[i].Parts)
                    Assert.False(
                        shown[j].Parts.Any(other => other.Overlaps(part)),
                        $"At {t:0.000} s the badges at {shown[i].Disc.Centre} and {shown[j].Disc.Centre} cover one another"
                    );
            foreach (var badge in shown)
            {
                var at = badge.Disc.Centre;
                bool atTheEdge =
                    Math.Abs(at.X - clear.Min.X) < 1 || Math.Abs(at.X - clear.Max.X) < 1 || at.Y < clear.Min.Y + 1;
                Assert.True(
                    !badge.Arrows || atTheEdge,
                    $"At {t:0.000} s a badge with arrows is at {at}, over the view"
                );
                if (badge.Tip is not { } tip)
                    continue;
                var point = points[badge.Icon == GoalIcon ? 0 : 1];
                var seen = camera.Project(point, area.Width / area.Height);
                var target = area.At(new(seen.X, seen.Y));
                if (seen.Z <= 0 || !area.Contains(target))
                    continue;
                float off = Vector2.Dot(Vector2.Normalize(tip - at), Vector2.Normalize(target - at));
                Assert.True(off > 0.99f, $"At {t:0.000} s the tip of the badge at {at} points away from {target}");
            }
        }
        Assert.Equal(2, last.Count(badge => badge.Opacity > 0.99f));
    }

    /// <summary>
    /// The badge of what is out of view keeps off a thing in view that the player is to find: one that another badge
    /// leads to, or one kept clear, such as the parked bike, where the badge would otherwise stand at the edge.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABadgeKeepsOffTheThingsOthersLeadTo(bool marked)
    {
        using var app = new App();
        var camera = app.Stage.Main.Add("Camera").Add(new Camera());
        app.Stage.Main.Add("Goal").At(3, 0, -5).Add(new TargetMarker { Icon = GoalIcon });

        // Where the badge would go at the right edge, high up.
        var thing = app.Stage.Main.Add("Thing").At(4, 1.2f, 6).Add(new SpriteRenderer(Vector2.One));
        if (marked)
            thing.Object.Add(new TargetMarker { Icon = OtherIcon });
        else
            thing.Object.Add(new KeptClear());
        OverlayOn(app.Stage.Spawn(new SceneObject().With(new Canvas())), camera);
        app.Play(0.5);

        var area = new Rect(Vector2.Zero, Engine.Ui.Screen.Size);
        var seenThing = SeenOnScreen(camera, thing.Object, area);
        var painter = new BadgePartsRecorder();
        Engine.Ui.Screen.Paint(painter);

        var badge = Assert.Single(painter.Badges, badge => badge.Icon == GoalIcon);
        Assert.True(badge.Arrows && badge.Disc.Centre.X > area.Centre.X, $"The badge is at {badge.Disc.Centre}");
        Assert.All(badge.Parts, part =>
            Assert.False(part.Overlaps(seenThing), $"The badge's {part} covers {seenThing}")
        );
        Assert.Equal(marked ? 2 : 1, painter.Badges.Count);
    }

    /// <summary>
    /// A thing up close that fills the top of the screen where the badge of what is out of view would stand, as the
    /// bike does, is one the badge cannot get over: it stays high up the edge, over it, and does not go down the edge
    /// under it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void ABadgeOutOfViewStaysHighUpTheEdgeOverAThingThatFillsTheTopOfIt(int width, int height)
    {
        using var app = new App();
        Engine.Ui.Screen.PixelSize = new Vector2(width, height);
        var camera = app.Stage.Main.Add("Camera").Add(new Camera());
        var goal = app
            .Stage.Main.Add("Goal")
            .At(6, 0, -5)
            .Add(new TargetMarker { Icon = GoalIcon, Caption = "Drop her at the office" });
        var thing = app.Stage.Main.Add("Bike").At(1.1f, 0.9f, 3).Add(new SpriteRenderer(new Vector2(1.2f)));
        thing.Object.Add(new KeptClear());
        OverlayOn(app.Stage.Spawn(new SceneObject().With(new Canvas())), camera);
        app.Play(0.5);

        var (area, spot, _) = PlacedOnScreen(camera, goal);
        var painter = new BadgePartsRecorder();
        Engine.Ui.Screen.Paint(painter);

        var seen = SeenOnScreen(camera, thing.Object, area);
        Assert.True(seen.Max.X > area.Centre.X && seen.Min.Y < area.Min.Y + 100, $"The bike is at {seen}");
        var badge = Assert.Single(painter.Badges);
        Assert.True(badge.Arrows, "The badge is not at the edge");
        Assert.True(
            Vector2.Distance(spot, badge.Disc.Centre) < 0.5f,
            $"The badge is at {badge.Disc.Centre}, not at {spot}"
        );
    }

    /// <summary>
    /// Turns the camera from one heading to the other at the given rate in degrees a second, then holds it for the
    /// given seconds, painting every frame: each frame's time since the turn began, and the badges painted in it.
    /// </summary>
    static IEnumerable<(double Time, List<BadgePartsRecorder.Badge> Badges)> PaintedThroughATurn(
        App app,
        Camera camera,
        float from,
        float to,
        float rate,
        double hold,
        int framesPerSecond
    )
    {
        var painter = new BadgePartsRecorder();
        double turning = Math.Abs(to - from) / rate;
        for (int frame = 1; frame <= (turning + hold) * framesPerSecond; frame++)
        {
            double t = (double)frame / framesPerSecond;
            camera.Object.Rotation = Turn.Yaw(from + (to - from) * (float)Math.Min(t / turning, 1));
            app.Frame(1.0 / framesPerSecond);
            painter.Badges.Clear();
            Engine.Ui.Screen.Paint(painter);
            yield return (t, painter.Badges);
        }
    }

    static readonly Icon OtherIcon = new Icon().Fill("M4 4H20V20Z");

    /// <summary>Keeps the parts of each badge painted, from the shadow round its disc to the plate of its words.</summary>
    sealed class BadgePartsRecorder : QuietPainter
    {
        public sealed class Badge
        {
            public Rect Disc;
            public float Opacity;
            public Icon? Icon;
            public bool Arrows;
            public Vector2? Tip;
            public List<Rect> Parts { get; } = [];
        }

        public List<Badge> Badges { get; } = [];

        public override void Plate(Rect area, float radius, Colour top, Colour bottom, float blur = 0, float ring = 0)
        {
            // Each badge begins with the shadow round its disc.
            if (Badges.Count == 0 || (Math.Abs(area.Width - 42) < 0.01f && Math.Abs(area.Height - 42) < 0.01f))
                Badges.Add(new Badge { Disc = area, Opacity = Pen.Opacity });
            Badges[^1].Parts.Add(area);
        }

        public override void Icon(Icon icon, Rect area, Colour tint)
        {
            var badge = Badges[^1];
            if (icon == GoalIcon || icon == OtherIcon)
                badge.Icon = icon;
            else if (Math.Abs(area.Width - 38) < 0.01f)
                badge.Arrows = true;
            else
                badge.Tip = area.Centre;

            // However it is turned, what is drawn of the tip or the arrows keeps within nine tenths of the box.
            badge.Parts.Add(Rect.Around(area.Centre, new Vector2(area.Width * 0.9f)));
        }
    }

    [Fact]
    public void StackedBoxesCoverNoneAndKeepTheirOrder()
    {
        // Three at once on the same spot, one a little aside, and one far away that stays put.
        Rect[] boxes = [new(100, 300, 200, 70), new(110, 305, 200, 70), new(90, 298, 200, 70), new(600, 300, 200, 70)];
        var lifts = new float[boxes.Length];

        MarkerOverlay.Stack(boxes, lifts, gap: 6);

        var placed = boxes.Select((box, i) => box.Moved(new(0, -lifts[i]))).ToArray();
        for (int i = 0; i < placed.Length; i++)
        for (int j = i + 1; j < placed.Length; j++)
            Assert.False(placed[i].Overlaps(placed[j]), $"{i} covers {j}");
        Assert.Equal((0, 0), (lifts[0], lifts[3]));
        Assert.True(placed[1].Max.Y <= placed[0].Min.Y && placed[2].Max.Y <= placed[1].Min.Y);

        // Moved by a pixel, the next frame stacks them the same way.
        var again = new float[boxes.Length];
        MarkerOverlay.Stack(boxes.Select(box => box.Moved(new(1, 1))).ToArray(), again, gap: 6);
        Assert.Equal(lifts, again);
    }

    [Theory]
    [InlineData(400, 300, 0)] // a little above the sign already: stays
    [InlineData(300, 280, 1)] // on the sign, with room above it: goes above
    [InlineData(120, 100, -1)] // on a sign by the top of the screen: goes under it
    public void BadgesKeepClearOfSigns(float signTop, float boxTop, int way)
    {
        Rect sign = new(100, signTop, 300, 60);
        Rect box = new(150, boxTop, 200, 70);
        var lift = new float[1];

        MarkerOverlay.Stack([box], lift, gap: 6, signs: [sign], ceiling: 60);

        var placed = box.Moved(new(0, -lift[0]));
        Assert.False(placed.Overlaps(sign));
        Assert.Equal(way, Math.Sign(lift[0]));
        Assert.True(placed.Min.Y >= 60 - 3, $"{placed} above the ceiling");
    }

    /// <summary>Sent down under a sign, a badge stops where it would come over what must be seen below it.</summary>
    [Theory]
    [InlineData(float.NegativeInfinity, -86)] // all the way under
    [InlineData(-20, -20)]
    [InlineData(5, 0)] // no room at all: it is not sent up for it either
    public void ABadgeSentDownGoesNoLowerThanItMay(float lowest, float lift)
    {
        var lifts = new float[1];

        MarkerOverlay.Stack([new(150, 100, 200, 70)], lifts, 6, [new(100, 120, 300, 60)], ceiling: 60, [lowest]);

        Assert.Equal(lift, lifts[0], 0.01f);
    }

    /// <summary>
    /// A badge out of view that has gone up off what is held is not sent back down onto it by a part of the HUD above
    /// that it cannot get over.
    /// </summary>
    [Fact]
    public void ABadgeOutOfViewIsNotSentBackDownOntoWhatIsHeld()
    {
        using var app = new App();
        var camera = app.Stage.Main.Add("Camera").Add(new Camera());
        app.Stage.Main.Add("Goal").At(-3, 0, -5).Add(new TargetMarker { Icon = GoalIcon });
        var hand = camera.Object.AddChild("Hand");
        var held = hand.AddChild("Held").At(-1.17f, -0.21f, 2).Add(new SpriteRenderer(Vector2.One));
        var canvas = app.Stage.Spawn(new SceneObject().With(new Canvas()));
        var piece = canvas.AddChild("Piece").Sized(300, 145).Pinned(Vector2.Zero, 100, 60).Add(new Image());
        var overlay = OverlayOn(canvas, camera);
        overlay.Hands.Add(hand);
        overlay.KeepOff.Add(piece);
        app.Play(0.5);

        var area = new Rect(Vector2.Zero, Engine.Ui.Screen.Size);
        var hands = SeenOnScreen(camera, held.Object, area);
        var painter = new BadgeRecorder();
        Engine.Ui.Screen.Paint(painter);

        Assert.Single(painter.Spots);
        Assert.All(painter.Painted, part => Assert.False(part.Overlaps(hands), $"The badge's {part} covers {hands}"));
    }

    /// <summary>
    /// Boxes that the stack could not lift off one another go beside them, towards the middle of the screen; those
    /// already clear stay where they are.
    /// </summary>
    [Theory]
    [InlineData(900, 905, 0, -1)] // at the right edge: the second goes in to the left of the first
    [InlineData(200, 190, 0, 1)] // at the left edge: in to the right
    [InlineData(900, 905, 80, 0)] // lifted clear already: stays
    [InlineData(200, 600, 0, 0)] // far apart: stays
    public void BoxesLeftOnOneAnotherGoBeside(float first, float second, float lift, int way)
    {
        Rect[] boxes = [new(first, 100, 200, 70), new(second, 102, 200, 70), new(second + 5, 98, 180, 70)];
        float[] lifts = [0, lift, 2 * lift];
        var asides = new float[boxes.Length];

        MarkerOverlay.Beside(boxes, lifts, asides, gap: 6, middle: 640);

        var placed = boxes.Select((box, i) => box.Moved(new(asides[i], -lifts[i])).Grown(3)).ToArray();
        for (int i = 0; i < placed.Length; i++)
        for (int j = i + 1; j < placed.Length; j++)
            Assert.False(placed[i].Overlaps(placed[j]), $"{i} covers {j}");
        Assert.Equal((0, way), (asides[0], Math.Sign(asides[1])));
        Assert.True(way == 0 || Math.Sign(asides[2]) == way, $"The third goes {asides[2]}");
    }

    [Theory]
    [InlineData(300, false, 1)] // low on the screen: the second stands on the first
    [InlineData(65, false, -1)] // at the top, under the coins: the second goes under the first
    [InlineData(65, true, -1)] // at the top, by the ringing phone: both go under it
    public void StackedBadgesKeepUnderTheCeilingAndOffTheHud(float top, bool ringing, int way)
    {
        Rect phone = new(900, 100, 270, 80);
        Rect[] boxes = [new(880, top, 200, 70), new(885, top + 2, 200, 70)];
        var lifts = new float[boxes.Length];

        MarkerOverlay.Stack(boxes, lifts, gap: 6, signs: ringing ? [phone] : [], ceiling: 62);

        var placed = boxes.Select((box, i) => box.Moved(new(0, -lifts[i]))).ToArray();
        Assert.False(placed[0].Overlaps(placed[1]));
        Assert.All(placed, box => Assert.True(box.Min.Y >= 62 - 3, $"{box} above the ceiling"));
        Assert.All(placed, box => Assert.False(ringing && box.Overlaps(phone), $"{box} under the phone"));
        Assert.Equal(way, Math.Sign(lifts[1] - lifts[0]));
    }

    [Theory]
    [InlineData("Your delivery", 1, 30.4f, "Your delivery  30 m")]
    [InlineData("Your delivery", 2, 3, "Your delivery x2  3 m")]
    [InlineData("", 1, 5, "5 m")]
    [InlineData("", 3, 5, "x3  5 m")]
    public void ALabelSaysHowManyShareItApartFromHowFar(string caption, int count, float metres, string label)
    {
        Span<char> text = stackalloc char[80];
        int length = MarkerOverlay.Caption(text, caption, count, metres);
        Assert.Equal(label, text[..length].ToString());
    }

    /// <summary>Where a unit square standing in <paramref name="thing"/>'s plane is on the screen.</summary>
    /// <summary>Where the badge of the marker would go on the whole screen, by the camera's view of what it marks.</summary>
    static (Rect Area, Vector2 Spot, bool InSight) PlacedOnScreen(Camera camera, TargetMarker goal)
    {
        var area = new Rect(Vector2.Zero, Engine.Ui.Screen.Size);
        var aimed = goal.Object.Position + Vector3.UnitY * goal.Height;
        var (spot, _, inSight) = MarkerOverlay.Place(
            camera.Project(aimed, area.Width / area.Height),
            camera.Object.ToLocalPoint(aimed),
            area
        );
        return (area, spot, inSight);
    }

    static Rect SeenOnScreen(Camera camera, SceneObject thing, Rect area)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-0.5f, -0.5f), new(0.5f, 0.5f)])
        {
            var seen = camera.Project(thing.ToWorldPoint(new Vector3(corner, 0)), area.Width / area.Height);
            var onScreen = area.At(new(seen.X, seen.Y));
            (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
        }
        return Rect.Between(min, max);
    }

    static MarkerOverlay OverlayOn(SceneObject canvas, Camera camera) =>
        canvas.Add(
            new MarkerOverlay
            {
                Colour = Colour.White,
                Ink = Colour.Black,
                Camera = camera,
            }
        );
}
