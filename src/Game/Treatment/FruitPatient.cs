using Orvo;

/// <summary>The fruit on the hook: its face, its stomach, its dirt, and the places where the tools go.</summary>
public sealed class FruitPatient : InteractSystem, IOverlapListener
{
    /// <summary>
    /// The first so many blend shapes close the stomach; one for each expression follows, and then
    /// <see cref="BlinkShapes"/> that shut the eyes.
    /// </summary>
    public const int StomachShapes = 6;

    /// <summary>For the faces that blink: the one at rest and <see cref="FaceExpression.Little_Pain"/>.</summary>
    public const int BlinkShapes = 2;

    const float ExpressionSeconds = 1;
    const float WashedPerSecond = 15;

    public BlendShapeRenderer? skinnedMeshRenderer;
    public FaceExpression previousFaceExpression;
    public required Body body;
    public required Hinge joint;
    public SceneObject? vCamera;

    /// <summary>The X-ray has found a child.</summary>
    public bool doneXray;
    public bool doneCheckFever;

    /// <summary>The blade cuts from the first of these to the last.</summary>
    public required SceneObject[] stitchesPoints;
    public SceneObject? trail;

    /// <summary>The way of the stitching machine.</summary>
    public required SceneObject[] stitchesVisualPoints;
    public required SceneObject skeleton;
    public required SceneObject fruitKid;

    /// <summary>The child as the X-ray shows it.</summary>
    public required SceneObject fruitKidShow;
    public required SpriteRenderer[] dust;
    public required SceneObject headPhoneObj;
    public required SceneObject glasses;
    public required SceneObject tempuratureMachinePoint;
    public required SceneObject injectionPoint;
    public required SceneObject xraysMachine;
    public required SceneObject brushPoint;

    /// <summary>It has arrived and has not yet gone.</summary>
    public bool activePatient;

    /// <summary>Its checklist is complete, and no further treatment may start.</summary>
    public bool leaving;
    public bool isCleaning;
    public required ParticleEmitter bubbleParticle;

    /// <summary>On an object of the bees' own, which goes with them.</summary>
    public required ParticleEmitter beesParticle;
    public required SoundSource beesSound;
    public bool inTreatment;

    /// <summary>The colour last given to the dust.</summary>
    public Colour c;

    /// <summary>The dirt that is left, from 1 to 0.</summary>
    public float value = 1;

    public FaceExpression currentFaceExpression { get; set; }
    public bool openStitches { get; set; }

    public override void Hit_Activity(bool isHit)
    {
        // A tool that the crosshair has left for the patient is told nothing, and its name would stay up.
        GM?.UI.itemBar.Active = false;
        base.Hit_Activity(isHit && GM is { player.usingMachine: true } && !isCleaning && !inTreatment && !leaving);
    }

    public void Set_FaceExp(FaceExpression e) => currentFaceExpression = e;

    /// <summary>Mud and bees are only ever what its tasks are there to take away.</summary>
    public void ComeFor(DefaultTask[] tasks)
    {
        bool muddy = tasks.Any(task => task.treatementTools == TreatementTools.Water_Gun);
        foreach (var splat in dust)
            splat.Object.Active = muddy;
        beesParticle.Object.Active = tasks.Any(task => task.treatementTools == TreatementTools.Spray);
    }

    /// <param name="duration">Seconds from one step of the stomach to the next.</param>
    public void Stitches_BlendShapes(bool open, float duration = 0.5f)
    {
        if (openStitches != open)
            Run(MoveStomach(open, duration));
        else
            GM?.UI.InstantDialogue(open ? "Already open the stomach..." : "Already close the stomach by stitches...");
    }

    public void OverlapLasts(Collider other)
    {
        if (!isCleaning || other.Object.Tag != WaterGun.StreamTag || GM is null)
            return;

        var washed = GM.UI.waterSlider;
        washed.Value += Clock.Delta * WashedPerSecond;
        currentFaceExpression = FaceExpression.Scared;
        value = 1 - washed.Value / washed.Max;
        foreach (var splat in dust)
            splat.Colour = c = splat.Colour.WithAlpha(value);
        if (washed.Value >= washed.Max)
            ComeClean(GM.player.waterGun);
    }

    protected override void OnCreated()
    {
        (currentFaceExpression, previousFaceExpression) = (FaceExpression.Little_Pain, FaceExpression.none);
        fruitKid.Active = fruitKidShow.Active = false;
    }

    protected override void OnEnabled()
    {
        vCamera?.Active = false;
        Data.SetVolume(beesSound);
    }

    protected override void OnStep()
    {
        if (!activePatient || skinnedMeshRenderer is null || currentFaceExpression == previousFaceExpression)
            return;
        previousFaceExpression = currentFaceExpression;
        for (var face = FaceExpression.Smile; face <= FaceExpression.High_Pain; face++)
            Data.HandleBlendShape(
                skinnedMeshRenderer,
                StomachShapes + (face - FaceExpression.Smile),
                face == currentFaceExpression ? BlendShapeRenderer.FullWeight : 0,
                ExpressionSeconds
            );
    }

    IEnumerable<Wait> MoveStomach(bool open, float duration)
    {
        openStitches = open;
        if (skinnedMeshRenderer is null)
            yield break;
        currentFaceExpression = open ? FaceExpression.Scared : FaceExpression.Little_Pain;
        for (int shape = 0; shape < StomachShapes; shape++)
        {
            Data.HandleBlendShape(skinnedMeshRenderer, shape, open ? 0 : BlendShapeRenderer.FullWeight);
            yield return Wait.Seconds(duration);
        }
    }

    void ComeClean(WaterGun? gun)
    {
        gun?.ActiveStatus(false);
        gun?.CleaningSystem(false);
        TaskManager.instance?.SetDone_Task(TreatementTools.Water_Gun);
        SoundEffects.Play(clips => clips.dropPoint);
        bubbleParticle.Play();
        foreach (var splat in dust)
            splat.Object.Active = false;
        currentFaceExpression = FaceExpression.Little_Pain;
    }
}
