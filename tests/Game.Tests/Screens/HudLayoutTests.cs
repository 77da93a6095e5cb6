/*
 * Checks where things land on the screen in real play, at several window sizes: HUD, panels,
 * messages, ads, the lab's checklist and the badge that points to a job. Each test brings about a
 * crowded moment, mostly by switching pieces on directly, plays on briefly so that movement
 * settles, and then compares bounds. The shared asserts at the end do the measuring: AssertApart
 * for overlaps, AssertAlone for one message, AssertReadable for lettering and margins,
 * AssertRoomBeside for space next to a card. Positions are in screen units with Y growing
 * downwards, so Max.Y is a bottom edge.
 */
using Online;
using Orvo.Content.Models;
using Orvo.Content.Scenes;
using Orvo.Content.Screens;
using Orvo.Walkthroughs;

namespace Orvo.Tests;

public sealed class HudLayoutTests
{
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void NothingOverlapsOrLeavesTheScreenAndTheAdsKeepTheirPlaces(int width, int height)
    {
        using var player = Autopilot.DroppedInto(
            Autopilot.TownMode,
            new Sitting { ScreenSize = new Vector2(width, height) }
        );
        var hud = player.Hud;
        // The place kept for the banner: 320 by 50, centred at the bottom edge.
        Rect[] banner = [new Rect(Screen.Size.X / 2 - 160, Screen.Size.Y - 50, 320, 50)];
        // Spawned hidden and switched on further down together with a panel, so the checks before
        // that do not meet it.
        var rectangleAd = player.App.Stage.Spawn(
            new HouseScreens().Inline(AdFormat.MediumRectangle, AdPlace.Right, 0, _ => { }, _ => { }).Hidden()
        );

        // Puts up together what may be on show at once, with a message long enough to wrap, so
        // that the HUD is measured at its fullest.
        hud.InventryHandle(true);
        hud.AlertMiniGame("A job", () => { });
        hud.InstantDialogue("A message that is long enough to fill all the width there is, and to need a second line.");
        player.Wait(0.5);
        hud.actionButton.Object.Active = hud.trashBinBTN.Object.Active = hud.itemBar.Active = true;
        // These are not controls, so AssertApart would not find them by itself and has to be given
        // them.
        SceneObject[] readouts = [hud.miniMap, hud.coinBar, hud.instantPanel, hud.itemBar];
        AssertApart(banner, readouts);
        AssertReadable();
        AssertRoomBeside(hud.phoneAlert);

        // The meters belong to the lab, where the phone never rings.
        hud.phoneAlert.Object.Active = false;
        hud.waterSlider.Object.Active = hud.completionSlider.Object.Active = true;
        AssertApart(banner, [.. readouts, hud.waterSlider.Object, hud.completionSlider.Object]);

        (hud.thirdPersonCnvs.Active, hud.BikeCnvs.Active) = (false, true);
        AssertApart(banner, hud.miniMap, hud.coinBar, hud.instantPanel);
        AssertReadable();
        // Back on just to be measured against the bike's controls, then off again so that it does
        // not count in the checks that follow.
        hud.phoneAlert.Object.Active = true;
        AssertRoomBeside(hud.phoneAlert);
        hud.phoneAlert.Object.Active = false;

        // The warning before an ad sends the message down, clear of the map and the purse.
        var pacing = player.App.Stage.Spawn(Canvases.New("Pacing", Canvases.Banners + 5));
        // The canvas has an order other than Banners, so AssertApart does not pass over controls
        // on it as it does with the banner's.
        var warning = pacing.AddAdWarning();
        pacing.Add(new AdCounterManager { ViewAdMenuWithCounter = warning });
        warning.Active = true;
        player.Wait(0.05);
        AssertApart(banner, hud.miniMap, hud.coinBar, hud.instantPanel, warning);
        warning.Active = false;

        (hud.thirdPersonCnvs.Active, hud.BikeCnvs.Active) = (true, false);
        foreach (var panel in new[] { hud.pausePanel, hud.completePanel! })
        {
            (panel.Active, rectangleAd.Active) = (true, true);
            player.Wait(0.5);
            // Single fails unless exactly one object of that name is active under the ad.
            var rectangle = rectangleAd
                .Family()
                .Single(member => member.Name == "Medium rectangle" && member.Active)
                .Get<Image>()
                .Bounds;
            // No readouts are given here: the HUD under the panel is compared with the ad alone,
            // further down.
            AssertApart([.. banner, rectangle]);
            AssertReadable();
            var card = panel.Descendant("Card").Get<Image>().Bounds;
            Assert.False(card.Overlaps(banner[0]) || card.Overlaps(rectangle));
            // The ad stands to the right of the card, without touching it and at most 40 away.
            Assert.InRange(rectangle.Min.X - card.Max.X, 0, 40);

            // The HUD stays on show under the panel, and the ad must hide none of it.
            var shown = player
                .All<Control>()
                .Where(control => control is not LookPad && control.Visible)
                .Select(control => (Widget)control)
                .Concat(Screen.VisibleLabels())
                .Where(widget => !widget.Object.IsWithin(rectangleAd));
            Assert.All(shown, widget => Assert.False(widget.Bounds.Overlaps(rectangle), $"{widget} lies under the ad"));

            // Each button on the panel and on the ad shows a key on its cap, and no two of them share it.
            var buttons = Screen
                .AvailableControls()
                .Where(control => control.Object.IsWithin(panel) || control.Object.IsWithin(rectangleAd))
                .ToList();
            // Without this the key checks could pass while the ad offered no button at all.
            Assert.Contains(buttons, button => button.Object.IsWithin(rectangleAd));
            // A cap counts if its label is visible, sits on an object named "Key cap" and shows
            // the name of the button's first key.
            Assert.All(buttons, button =>
                Assert.True(
                    button.Keys.Length > 0
                        && button
                            .Object.AllBelow<Label>()
                            .Any(label =>
                                label.Visible
                                && label.Object.Parent!.Name == "Key cap"
                                && label.PlainText == KeyHints.NameOf(button.Keys[0])
                            ),
                    $"'{button.Caption}' shows no key"
                )
            );
            Assert.Equal(buttons.Count, buttons.Select(button => button.Keys[0]).Distinct().Count());
            (panel.Active, rectangleAd.Active) = (false, false);
        }
    }

    [Fact]
    public void AMessageMakesWayForAWordAboutAdsOverTheStoreTooAndWaitsBehindAPanel()
    {
        using var player = Autopilot.DroppedInto(Autopilot.TownMode);
        var hud = player.Hud;
        var pacing = player.App.Stage.Spawn(Canvases.New("Pacing", Canvases.Banners + 5));
        var warning = pacing.AddAdWarning();
        pacing.Add(new AdCounterManager { ViewAdMenuWithCounter = warning });
        var store = player.The<E_Commerce>();

        // The same steps run over the street and then over the open store, as the message moves
        // down in the one and hides in the other.
        foreach (bool inStore in new[] { false, true })
        {
            store.CompStatus(inStore);
            hud.InstantDialogue(
                "A message that is long enough to fill all the width there is, and to need a second line."
            );
            player.Wait(0.3);
            AssertAlone(hud.insTxt);

            warning.Active = true;
            player.Wait(0.05);
            // Found by how its text begins, as the rest of the wording may change.
            AssertAlone(
                Screen
                    .VisibleLabels()
                    .Single(label => label.PlainText.StartsWith("SHOWING AD", StringComparison.Ordinal))
            );
            // Below the warning, but for over the store, where it waits till the warning has gone.
            if (inStore)
                Assert.DoesNotContain(hud.insTxt, Screen.VisibleLabels());
            else
                AssertAlone(hud.insTxt);
            // The test does not switch the warning off itself. By 0.75 s after it came, the
            // message must be in view again in both places.
            player.Wait(0.7);
            AssertAlone(hud.insTxt);
        }
        store.CompStatus(false);

        hud.PauseFunc();
        player.Wait(0.1);
        // Hidden, not dropped: the same message has to be back once the game is resumed.
        Assert.DoesNotContain(hud.insTxt, Screen.VisibleLabels());
        hud.ResumeFunc();
        player.Wait(0.1);
        AssertAlone(hud.insTxt);
    }

    /// <summary>Sent down by a word about ads, a message comes level with the ringing phone, and must keep clear of it.</summary>
    [Theory]
    [InlineData(1280, 720, "You have successfully purchased Candy Waves !")]
    [InlineData(960, 540, "You have successfully purchased Starry Night !")]
    [InlineData(1280, 720, "A message that is long enough to fill all the width there is, and to need a second line.")]
    [InlineData(1024, 768, "A message that is long enough to fill all the width there is, and to need a second line.")]
    [InlineData(2560, 1080, "A message that is long enough to fill all the width there is, and to need a second line.")]
    public void AMessageBelowAWordAboutAdsKeepsClearOfTheRingingPhone(int width, int height, string message)
    {
        using var player = Autopilot.DroppedInto(
            Autopilot.TownMode,
            new Sitting { ScreenSize = new Vector2(width, height) }
        );
        var hud = player.Hud;
        hud.phoneAlert.Object.Active = true;
        hud.InstantDialogue(message, Colour.Green);
        RewardedNotify.Instance!.MessageSuccessful();
        player.Wait(0.5);

        // The result is not needed. Asking for the controls brings the layout up to date before
        // the bounds are read.
        Screen.AvailableControls();
        var phone = hud.phoneAlert.Bounds;
        var place = hud.instantPanel.Get<Image>().Bounds;
        // Both have to be on show, or keeping them apart would mean nothing.
        Assert.True(player.Sees("Reward received!") && player.Sees("Incoming call"));
        // Grown by 4, so that just missing the phone is not enough.
        Assert.False(place.Grown(4).Overlaps(phone), $"The message at {place} meets the phone at {phone}");
        AssertAlone(hud.insTxt);
        AssertApart([], hud.miniMap, hud.coinBar, hud.instantPanel);
    }

    /// <summary>
    /// Over a panel the word on a video would cover its title, so it waits unseen, and so does its time: behind the
    /// pause panel the game's time stands still, behind the mission-complete panel it runs on.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWordOnAVideoWaitsBehindAPanel(bool pausing)
    {
        using var player = Autopilot.DroppedInto(Autopilot.TownMode);
        var hud = player.Hud;
        var notices = RewardedNotify.Instance!;
        // Reads how opaque the word is drawn, after asking for the labels so that the value is
        // current. The object can be active and still have an alpha of 0.
        float Seen()
        {
            Screen.VisibleLabels();
            return notices.rewardedAd_Message.Get<WidgetGroup>().Alpha;
        }
        notices.MessageSuccessful();
        player.Wait(0.5);
        Assert.Equal(1, Seen());

        // Pausing goes through the HUD's own functions, which stop the game's time. The other
        // panel is simply switched on, and time runs on behind it.
        void Panel(bool up)
        {
            if (!pausing)
                hud.completePanel!.Active = up;
            else if (up)
                hud.PauseFunc();
            else
                hud.ResumeFunc();
        }

        Panel(up: true);
        // Five seconds is longer than the word lasts in view, so it can be there afterwards only
        // if its own time stood still.
        player.Wait(5);
        Assert.True(notices.rewardedAd_Message.Active);
        Assert.Equal(0, Seen());

        Panel(up: false);
        player.Wait(0.5);
        Assert.Equal(1, Seen());
        // By now it has been in view for about 2.5 s in all, not counting the wait behind the
        // panel, and must have gone.
        player.Wait(1.5);
        Assert.False(notices.rewardedAd_Message.Active);
    }

    [Fact]
    public void TheChecklistKeepsItsTopAndFitsItsRowsFromTheFirstLook()
    {
        using var lab = new Surgery(TreatementTools.Spray, TreatementTools.Brush, TreatementTools.Glasses);
        var tasks = lab.Checklist;
        var card = tasks.spawnTaskToggle;

        // Measured as the card will be once it has sprung up to size.
        Rect Look()
        {
            // The card springs up by scaling, so its size is divided by the scale of the moment:
            // 150 wide at a scale of 0.5 counts as 300. The centre is left as it is.
            var bounds = card.Get<Image>().Bounds;
            return Rect.Around(bounds.Centre, bounds.Size / card.LocalScale.X);
        }

        lab.Player.WaitUntil(() => tasks.multipleTasks.Count == 1);
        Screen.VisibleLabels();
        var first = Look();
        var row = tasks.multipleTasks[0].taskToggle.Object.Get<Image>().Bounds;
        // The card's bottom edge lies at most 30 below its one row, so no space is held open for
        // rows still to come.
        Assert.InRange(first.Max.Y - row.Max.Y, 0, 30);

        var tops = new List<float>();
        lab.Player.FramePlayed += () =>
        {
            // Brings the layout up to date before each look, as a row may have been added during
            // the frame.
            Screen.VisibleLabels();
            tops.Add(Look().Min.Y);
        };
        lab.Player.WaitUntil(() => tasks.multipleTasks.Count == 3);
        lab.Player.Wait(0.3);
        // The top stays put while rows are added, so the card may grow downwards only.
        Assert.All(tops, top => Assert.Equal(first.Min.Y, top, 0.01));
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void TheChecklistAndTheSignsOverTheRailNeverCoverOneAnother(int width, int height)
    {
        using var player = Autopilot.DroppedInto(
            Autopilot.LabMode,
            new Sitting { ScreenSize = new Vector2(width, height) }
        );
        // Until it has a task, the checklist's card is not there to be compared.
        player.WaitUntil(() => player.Checklist.multipleTasks.Count > 0);
        player.FramePlayed += () => Screen.VisibleLabels();
        var card = player.Checklist.spawnTaskToggle.Get<Image>();
        var signs = Lab.Position + new Vector3(0, LabPlan.Height, 0);
        var steps = MachineSystem.instance!.Object.Parent!.Descendant("Instructions").Get<MeshRenderer>();

        // Looks from two spots on the way in, as the signs move across the screen with distance as
        // well as with heading.
        foreach (float along in (float[])[LabPlan.Entrance.Z, 3])
        {
            player.WalkTo(Lab.Position + LabPlan.Entrance with { Z = along }, within: 0.1f);
            // That is 21 headings from each spot, with 0.6 s at each for the view to come round.
            for (int heading = -50; heading <= 50; heading += 5)
            {
                player.AimAt(signs + Turn.Yaw(heading).Rotate(new Vector3(0, -1.4f, -20))).Wait(0.6);
                Screen.VisibleLabels();
                // Null when part of the sign is not ahead of the camera, and such a view passes.
                var seen = OnScreen(steps);
                Assert.False(
                    seen is { } sign && sign.Overlaps(card.Bounds),
                    $"The card at {card.Bounds} covers the signs at {seen}, from {along} m and {heading} degrees"
                );
            }
        }
    }

    /// <summary>Where a mesh is on the screen, if it is all ahead.</summary>
    static Rect? OnScreen(MeshRenderer mesh)
    {
        var camera = Camera.Live!;
        // Starts from the far extremes, so the first corner replaces both.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var face = mesh.Mesh.Bounds;
        for (int corner = 0; corner < 8; corner++)
        {
            // The three bits of the number pick the side on each axis: corner 5, or 101 in binary,
            // takes the far X, the near Y and the far Z.
            var local = new Vector3(
                (corner & 1) == 0 ? face.Min.X : face.Max.X,
                (corner & 2) == 0 ? face.Min.Y : face.Max.Y,
                (corner & 4) == 0 ? face.Min.Z : face.Max.Z
            );
            var projected = camera.Project(
                Vector3.Transform(local, mesh.Object.DrawnMatrix),
                Screen.Size.X / Screen.Size.Y
            );
            // A point level with the camera or behind it has no sensible place on the screen, so
            // the whole mesh is given up.
            if (projected.Z <= 0)
                return null;
            // Project gives fractions of the screen, which are turned into screen units here to
            // match the bounds of widgets.
            var point = new Vector2(projected.X, projected.Y) * Screen.Size;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return Rect.Between(min, max);
    }

    /// <summary>
    /// Riding round in circles with the hydrant's badge going round the edges, its arrows at the left edge stay beside
    /// the map and the bike's meters, never half under them.
    /// </summary>
    [Fact]
    public void RidingRoundTheBadgeKeepsItsArrowsClearOfTheMetersAndTheMap()
    {
        using var player = Shortcuts.InTown();
        var marker = player.The<FireHydrant>().indicator;
        player.The<FireHydrant>().SetupMiniGame();
        player.MountAt(TownPlan.Start.Position, TownPlan.Start.Forward);
        var hud = player.Hud;
        Image[] hudPieces = [hud.BikeCnvs.Descendant("Meters").Get<Image>(), hud.miniMap.Get<Image>()];

        int atTheLeft = 0;
        player.FramePlayed += () =>
        {
            // A new recorder for each frame, so that it holds the icons of that frame alone.
            var painter = new IconRecorder();
            Screen.Paint(painter);
            // An icon may lie wholly clear of a piece or wholly inside it, as the map's own icons
            // do. One that crosses the edge fails. The 0.01 allows for an icon that ends exactly
            // on it.
            var pieces = hudPieces.Select(piece => piece.Bounds).ToArray();
            foreach (var (icon, area) in painter.Icons)
            foreach (var piece in pieces)
                Assert.False(
                    area.Overlaps(piece) && !(piece.Contains(area.Min) && piece.Grown(0.01f).Contains(area.Max)),
                    $"An icon at {area} is half under the piece of the HUD at {piece}"
                );
            // Matched by its icon, which must be painted exactly once in the frame.
            var badge = Assert.Single(painter.Icons, each => each.Icon == marker.Icon).Area.Centre;
            // Counts the frames in which the badge is within 120 of the meters' right edge and
            // above their bottom, where a clash could happen.
            if (badge.X < pieces[0].Max.X + 120 && badge.Y < pieces[0].Max.Y)
                atTheLeft++;
        };
        // Holding forward and left together rides in circles, which carries the badge round the
        // edges of the screen.
        player.HoldFor(12, Key.W, Key.A);
        // Proves that the ride really brought the badge to the left edge, without which the checks
        // above would show little.
        Assert.True(atTheLeft > 20, $"The badge was at the left edge in only {atTheLeft} frames");
    }

    /// <summary>Keeps every icon painted, and where.</summary>
    sealed class IconRecorder : QuietPainter
    {
        public List<(Icon Icon, Rect Area)> Icons { get; } = [];

        public override void Icon(Icon icon, Rect area, Colour tint) => Icons.Add((icon, area));
    }

    /// <summary>On the screen, with no other text under or over its backing.</summary>
    static void AssertAlone(Label notice)
    {
        var labels = Screen.VisibleLabels();
        Assert.Contains(notice, labels);
        // The backing is the label's parent and must carry an Image. Other labels on the same
        // backing belong to the notice and are not held against it.
        var backing = notice.Object.Parent!;
        var place = backing.Get<Image>().Bounds;
        Assert.All(labels.Where(label => !label.Object.IsWithin(backing)), other =>
            Assert.False(other.Bounds.Overlaps(place), $"'{other.PlainText}' meets '{notice.PlainText}'")
        );
    }

    /// <summary>
    /// The smallest lettering of the town's screens is still 11 pixels tall, even in the smallest window, and no word
    /// comes nearer the screen's edges than the margin. A key cap hangs on its button's corner, which is the margin.
    /// </summary>
    static void AssertReadable()
    {
        // Growing by a negative amount shrinks the screen by the margin, less 0.01 for rounding.
        var inside = new Rect(default, Screen.Size).Grown(0.01f - Theme.Margin);
        Assert.All(Screen.VisibleLabels(), label =>
        {
            // Size is in screen units, so it is turned into real pixels first: 22 units at half a
            // pixel each make 11 and just pass.
            Assert.True(label.Size * Screen.PixelsPerUnit >= 11, $"'{label.PlainText}' is too small to read");
            if (label.Object.Parent!.Name != "Key cap")
                Assert.True(
                    inside.Contains(label.Bounds.Min) && inside.Contains(label.Bounds.Max),
                    $"'{label.PlainText}' comes nearer the screen's edge than the margin"
                );
        });
    }

    /// <summary>The controls level with a card, such as the column down the right edge, stand well clear of it.</summary>
    static void AssertRoomBeside(Control card)
    {
        const float Room = 40;
        var controls = Screen.AvailableControls();
        Assert.Contains(card, controls);
        foreach (var control in controls.Where(control => control != card && control is not LookPad))
        {
            var (near, far) = (control.Bounds, card.Bounds);
            // Wholly above or below the card, so there is no gap at its side to measure.
            if (near.Max.Y <= far.Min.Y || near.Min.Y >= far.Max.Y)
                continue;
            // At most one of the differences is positive, and that is the gap. A control from 0 to
            // 100 beside a card from 130 to 200 gives 30 and fails. Two that overlap give a
            // negative number and fail as well.
            float gap = Math.Max(near.Min.X - far.Max.X, far.Min.X - near.Max.X);
            Assert.True(gap >= Room, $"{control} is only {gap} from {card}");
        }
    }

    /// <summary>
    /// Checks that the controls on offer and the given readouts stay on the screen and clear of the
    /// reserved places and of one another. Each piece is compared with those before it and then
    /// joins them, so a pair is compared once. A readout must not be a control on offer too, or it
    /// would be met twice and overlap itself.
    /// </summary>
    static void AssertApart(Rect[] reserved, params SceneObject[] readouts)
    {
        var screen = new Rect(default, Screen.Size);
        var taken = reserved.Select(place => (Name: "an ad", Bounds: place)).ToList();
        // The look pad and the controls on the banner canvas are passed over. Callers give the
        // banner's place as reserved instead.
        var controls = Screen
            .AvailableControls()
            .Where(control => control is not LookPad && control.Object.FindAbove<Canvas>()!.Order != Canvases.Banners);
        foreach (var widget in controls.Concat(readouts.Select(readout => readout.Get<Widget>())))
        {
            Assert.True(
                screen.Contains(widget.Bounds.Min) && screen.Contains(widget.Bounds.Max),
                $"{widget} leaves the screen"
            );
            Assert.All(taken, other =>
                Assert.False(widget.Bounds.Overlaps(other.Bounds), $"{widget} overlaps {other.Name}")
            );
            // Added after its own check, so that it is not compared with itself.
            taken.Add((widget.Object.Name, widget.Bounds));
        }
    }
}
