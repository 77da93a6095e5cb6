/*
 * Assembles a patient under one root object, which carries the body, hinge, collider, FruitPatient
 * and PatientActing together. The tool points, looks and bees are made first, because FruitPatient
 * is handed references to their parts. BringToLife comes after it, since the acting component
 * needs the finished patient and drives the same face renderer. Parts that appear later in the
 * treatment, such as the thread, skeleton and glasses, start hidden.
 */
using Orvo.Content.Models;
using Orvo.Content.Sounds;

namespace Orvo.Content.Scenes;

/// <summary>Builds a patient of any kind of fruit, ready to be hung on the hook. Its origin is its middle.</summary>
public static class PatientTemplate
{
    /// <summary>
    /// Newborn stretches the baby inside this by a further 1.3, so it ends at about 0.27 of the
    /// model's size.
    /// </summary>
    const float ChildScale = 0.21f;

    /// <summary>
    /// The root is placed at MachineSystem.PatientX, so a caller that wants it elsewhere has to
    /// move it afterwards, as the fit sheet does.
    /// </summary>
    public static FruitPatient Build(Fruit fruit)
    {
        var root = fruit.Meshes.HangingStalk.ToObject(fruit.Name).At(MachineSystem.PatientX, 0, 0);
        var points = new ToolPoints(fruit, root);
        var looks = new PatientLooks(fruit, root);
        // The patient's beesParticle is the very emitter that BeeSwarm watches, so stopping it is
        // what sends the bees away. Their sound is on the same object and is switched off with it.
        var bees = root.AddChild(BeeSwarm.Around(fruit));
        var patient = root.Add(
            new FruitPatient
            {
                skinnedMeshRenderer = looks.Features,
                body = root.Add(new Body { Kinematic = true }),
                joint = root.Add(HangingBy(FruitBodyParts.HangingHeight(fruit))),
                stitchesPoints = points.Cut(),
                stitchesVisualPoints = points.Seam(),
                trail = root.AddChild(Thread(fruit, looks.Stitches)),
                skeleton = root.AddChild(
                    FruitModels.Skeleton(fruit).Hidden().With(new StandIn { For = looks.Outside })
                ),
                fruitKid = root.AddChild(Child(fruit)),
                fruitKidShow = root.AddChild(ChildInXRay(fruit)),
                dust = looks.Mud,
                headPhoneObj = looks.Headphones,
                glasses = looks.Glasses,
                tempuratureMachinePoint = points.Thermometer(),
                injectionPoint = points.Syringe(),
                xraysMachine = points.XRay(),
                brushPoint = points.Brush(),
                bubbleParticle = root.AddEffect(LabEffects.Bubbles),
                beesParticle = bees.Get<ParticleEmitter>(),
                beesSound = bees.Add(
                    new SoundSource
                    {
                        Clip = Clips.Bees,
                        Loop = true,
                        PlayOnEnable = true,
                        Range = 7,
                    }
                ),
            }
        );
        // This has to be on the root: PatientActing moves the splash only if its ray hits the
        // object that it is on itself.
        root.Add(new SphereCollider { Radius = fruit.Shape.Girth + 0.02f });
        // Just off the front of the skin, where the splash stays until a ray from the water gun
        // first hits the patient.
        BringToLife(patient, looks, root.AddChild("Splash", fruit.Shape.Point(Vector2.Zero, 0.05f)));
        return patient;
    }

    /// <summary>
    /// Limbs and motions are matched by index: PatientGestures turns joints 0 and 1 as arms and 2
    /// and 3 as legs, and a motion's place in the list is the number of its FaceExpression. Lather
    /// and Cheer are sounds on hidden objects, which PatientActing plays by showing them; the cheer
    /// does not loop.
    /// </summary>
    static void BringToLife(FruitPatient patient, PatientLooks looks, SceneObject splash)
    {
        var root = patient.Object;
        root.Add(
            new PatientActing
            {
                Patient = patient,
                Limbs = root.Add(
                    new Animator
                    {
                        Joints = looks.Limbs,
                        Motions = PatientGestures.All,
                        BlendSeconds = 0.4f,
                    }
                ),
                Features = looks.Features,
                Lather = root.AddChild("Lather").Hidden().Sounding(Clips.Bubbles),
                Cheer = root.AddChild("Cheer").Hidden().Sounding(Clips.Confetti, loop: false),
                Splash = splash.Add(new ParticleEmitter { Style = LabEffects.Splash }),
                Suds = splash.Add(new ParticleEmitter { Style = LabEffects.Suds }),
            }
        );
    }

    /// <summary>Damped so that it hangs still by the time its tasks are listed.</summary>
    static Hinge HangingBy(float height) =>
        new()
        {
            Anchor = new Vector3(0, height, 0),
            Axis = Vector3.UnitZ,
            Length = height,
            Damping = 3.2f,
        };

    /// <summary>
    /// Starts a step before stitch 0, so that none has been passed yet. Seam shows a stitch once
    /// the thread's x is below that of the stitch's centre, and leaves it shown.
    /// </summary>
    static SceneObject Thread(Fruit fruit, SceneObject[] stitches) =>
        new SceneObject("Thread")
            .At(fruit.Shape.Point(FruitWear.StitchSpot(fruit, -1)))
            .Hidden()
            .With(
                new ParticleEmitter { Style = LabEffects.Twinkles, PlaysAtOnce = true },
                new Seam { Stitches = stitches }
            );

    /// <summary>
    /// The baby sits inside a holder, so that the holder can be carried to the cot while Newborn
    /// moves and rocks the baby about it. Newborn takes the holder's leaving the patient as the
    /// birth, so the child must be under the patient from the start.
    /// </summary>
    static SceneObject Child(Fruit fruit)
    {
        var behindTheCut = fruit.Shape.Point(BellyDrawing.OnCut(fruit, 0), -0.21f);
        var baby = FruitModels.Baby(fruit).With(new Newborn());
        return new SceneObject("Child").At(behindTheCut).Scaled(ChildScale).Holding(baby);
    }

    /// <summary>
    /// A second baby, without Newborn, so that the one in the picture neither leaps nor rocks.
    /// </summary>
    static SceneObject ChildInXRay(Fruit fruit) =>
        new SceneObject("Child in the X-ray")
            .At(0, fruit.BellyHeight + 0.03f, 0.25f)
            .Scaled(0.22f)
            .Turned(0, roll: -18)
            .Holding(FruitModels.Baby(fruit));
}
