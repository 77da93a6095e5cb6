using SkidlineDynamics;

namespace Orvo.Content.Models;

/// <summary>The town's people, 1.7 m tall. The object that is returned carries the animator.</summary>
public static class Figure
{
    /// <summary>Of the cushion under somebody who is "Sitting", whose origin stays on the floor below it.</summary>
    public const float SeatHeight = 0.46f;

    const float NearUpTo = 20;
    const float SeenUpTo = 90;

    static readonly Dictionary<Look, (Mesh Near, Mesh Far)> Meshes = [];

    static readonly Motion[] Everyday =
    [
        new("Idle", Gaits.Stand),
        new("Walking", Gaits.Walk),
        new("Running", Gaits.Run),
        new("Sitting", Gaits.Sit),
    ];

    static readonly Motion[] Hitching =
    [
        new("Idle", Gaits.Wave),
        new("Walk", Gaits.Walk),
        new("Sitting", Gaits.RidePillion),
    ];

    public static ModelSheet Looks =>
        new("People", [.. Look.All.Select(look => Shown(look.Name, () => Townsperson(look), "Idle"))]);

    public static ModelSheet Poses
    {
        get
        {
            var saddle = new Saddle(new(0.28f, 0.35f, 0.5f), new(0.13f, -0.4f, 0.35f), 0.68f);
            return new(
                "Poses",
                [
                    Shown("Walk", () => Townsperson(Look.Theo, 0.15f), "Walking"),
                    Shown("Run", () => Townsperson(Look.Kit, 0.1f), "Running"),
                    Shown("Sit", () => Townsperson(Look.Rosa), "Sitting"),
                    Shown("Wave", () => Build(Look.Mia, Hitching, 1), "Idle"),
                    Shown("Pillion", () => Passenger(Look.Mia).At(0, 0.7f, 0), "Sitting"),
                    Shown("Ride", () => Rider(Look.Theo.InHelmet(Palette.Accent), saddle).At(0, 0.7f, 0), "Riding"),
                    Shown("Foot down", () => Rider(Look.Ada.InHelmet(Palette.Cherry), saddle).At(0, 0.7f, 0), "Idle"),
                ]
            );
        }
    }

    /// <summary>
    /// The patch that seats someone standing on the ground. At low quality it is all the shadow there is, so it is
    /// wide and dark enough to be seen round the feet from eye height.
    /// </summary>
    public static BlobShadow Footing() => new() { Size = new(1), Strength = 0.7f };

    /// <summary>Knows "Idle", "Walking", "Running" and "Sitting".</summary>
    /// <param name="headStart">Seconds by which this one's motions are ahead of everybody else's.</param>
    public static SceneObject Townsperson(Look look, float headStart = 0) => Build(look, Everyday, headStart);

    /// <summary>Knows "Idle" (waving), "Walk" and "Sitting", which is astride a seat at the origin.</summary>
    public static SceneObject Passenger(Look look) => Build(look, Hitching);

    /// <summary>Sits on the origin. Knows "Idle" (a foot down) and "Riding", and leans by "RidingValue".</summary>
    public static SceneObject Rider(Look look, Saddle saddle)
    {
        Motion Seated(string name, bool footDown) =>
            new(name, (pose, _, rider) =>
                Gaits.Ride(pose, saddle, rider.EasedNumber("RidingValue"), rider.Number(RiderGrip.Handlebar), footDown)
            );
        return Build(look, [Seated("Riding", footDown: false), Seated("Idle", footDown: true)]);
    }

    static SceneObject Build(Look look, Motion[] motions, float headStart = 0)
    {
        if (!Meshes.TryGetValue(look, out var meshes))
            Meshes[look] = meshes = (
                new BodyShape(look, near: true).ToMesh(),
                new BodyShape(look, near: false).ToMesh()
            );

        var person = new SceneObject(look.Name);
        var joints = new SceneObject[Skeleton.Joints.Length];
        foreach (var (index, (name, parent, place)) in Skeleton.Joints.Index())
            joints[index] = (parent < 0 ? person : joints[parent]).AddChild(name, place);
        person.With(
            new JointedRenderer
            {
                Mesh = meshes.Near,
                Joints = joints,
                VisibleTo = NearUpTo,
            },
            new JointedRenderer
            {
                Mesh = meshes.Far,
                Joints = joints,
                VisibleFrom = NearUpTo,
                VisibleTo = SeenUpTo,
            }
        );

        // Posed at once, so that a figure looks right in a picture too, where nothing runs.
        person
            .Add(
                new Animator
                {
                    Joints = joints,
                    Motions = motions,
                    HeadStart = headStart,
                }
            )
            .Snap();
        return person;
    }

    static (string, Func<SceneObject>) Shown(string label, Func<SceneObject> build, string flag) => (label, () =>
        {
            var person = build();
            person.Get<Animator>().RaiseOnly(flag);
            person.Get<Animator>().Snap();
            return person;
        });
}
