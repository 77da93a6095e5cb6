using Orvo.Content.Models;
using Orvo.Content.Scenes;
using Orvo.Content.Screens;

namespace Orvo.Tests;

public sealed class NamePlateTests
{
    static readonly Rect Clear = new(18, 18, 1244, 684);
    static readonly Rect UseButton = new(1100, 450, 140, 150);

    /// <summary>A name six times wider than tall, as seen on the screen.</summary>
    static Writing Seen(float x, float y, float height, float squeeze = 1, float degrees = 0, float depth = 2)
    {
        var along = new Vector2(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180));
        var (first, last) = (new Vector2(x, y), new Vector2(x, y) + along * 6 * height * squeeze);
        var down = new Vector2(-along.Y, along.X) * height;
        return new(new(first, depth), new(first + down, depth), new(last, depth), new(last + down, depth));
    }

    static Writing Mirrored(Writing seen) => new(seen.TopLast, seen.FootLast, seen.TopFirst, seen.FootFirst);

    public static TheoryData<string, Writing, bool> Views =>
        new()
        {
            { "face on", Seen(500, 500, 16), true },
            { "tilted on a counter that turns away", Seen(500, 500, 16, degrees: 25), true },
            { "too small to read", Seen(500, 500, 9), false },
            { "from far to one side", Seen(500, 500, 16, squeeze: 0.3f), false },
            { "from behind", Mirrored(Seen(500, 500, 16)), false },
            { "behind the eye", Seen(500, 500, 16, depth: -1), false },
            { "running off the foot of the screen", Seen(500, 700, 16), false },
            { "under the use button", Seen(1050, 520, 16), false },
        };

    [Theory]
    [MemberData(nameof(Views))]
    public void ANameIsReadOnlyWhereItCanBe(string view, Writing seen, bool reads) =>
        Assert.True(GivesWayToNamePlate.CanBeRead(seen, 6, Clear, [UseButton]) == reads, view);

    /// <summary>Where the player may stand: off the walls, on the near side of the safety line.</summary>
    static readonly Bounds Afar = new(
        new(0.6f - LabPlan.HalfWidth, 0, LabPlan.SafetyLine + 0.3f),
        new(LabPlan.HalfWidth - 0.6f, 0, LabPlan.Front - 0.6f)
    );

    /// <summary>
    /// Close in front of a tray its plate says the tool's name, and the HUD does not say it again, unless something
    /// stands between the eyes and a corner of the name; from the other end of the room the plates are too small to
    /// read, and the HUD names every tool aimed at.
    /// </summary>
    [Fact]
    public void TheNameOfAToolAimedAtShowsOnlyWhereItsPlateCannotBeRead()
    {
        using var lab = new Surgery();
        var (player, shown) = (lab.Player, lab.Player.Hud.itemNameText);
        bool NameShown(MedicleEquipments tool)
        {
            player.AimAt(tool).Wait(0.3);
            Assert.True(lab.Player.Hud.itemBar.Active, $"the bar over {tool.label}");
            Assert.Equal(tool.label, shown.Text);
            return Screen.VisibleLabels().Contains(shown);
        }

        // A card no bigger than a hand, held up before one end of the name.
        var card = player.App.Stage.Spawn(
            new SceneObject("Card").With(new BoxCollider { Size = new(0.05f, 0.05f, 0.01f) })
        );
        card.Active = false;
        foreach (var tool in lab.Checklist.equipments)
        {
            var plate = tool.Object.Get<NamePlate>().Plate;
            var front = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, plate.WorldMatrix).Flat());
            player.WalkTo(plate.Position + front * 1.1f, within: 0.15f);
            Assert.False(NameShown(tool), $"{tool.label} is said twice");

            var name = tool.Object.Get<NamePlate>().Name.Transformed(plate.WorldMatrix);
            var eye = Camera.Live!.Object.Position;
            card.Position = Vector3.Lerp(name.TopLast, eye, 0.3f);
            card.Active = true;
            Assert.True(NameShown(tool), $"{tool.label} is not said with its plate behind a card");
            card.Active = false;

            var across = Vector3.Clamp(plate.Position + front * 5 - Lab.Position, Afar.Min, Afar.Max);
            player.WalkTo(Lab.Position + across, within: 0.15f);
            Assert.True(NameShown(tool), $"{tool.label} is not said from {across}");
        }
    }
}
