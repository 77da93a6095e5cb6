using Orvo.Content.Models;
using Orvo.Content.Sounds;

namespace Orvo.Content.Scenes;

/// <summary>The player on foot: a capsule, a pair of eyes, and places to hold things.</summary>
static class Walker
{
    public const float EyeHeight = 1.62f;

    /// <summary>How far from the head a thing can be aimed at and used, where the place says nothing else.</summary>
    const float Reach = 5;

    /// <summary>
    /// How far beyond her body the bin, held low on her left, seems to reach: from the eyes it is seen over a low rim
    /// that she comes any nearer to.
    /// </summary>
    const float BinReach = 0.9f;

    public static PlayerManager Build()
    {
        var body = new SceneObject("Player") { Tag = CarTrigger.PlayerTag, Layer = Layers.Player };
        var head = body.AddChild("Head", new Vector3(0, EyeHeight, 0))
            .With(new EyeRoom { passersBy = LayerMask.Of(Layers.Traffic) });
        // The lens, and what the hands hold before it, are apart from the head, which nods, so that the view can come
        // in to it from elsewhere.
        var eyes = head.AddChild("Eyes").With(new EyeGlide());
        body.With(
            new CharacterCapsule { Radius = 0.35f, Height = 1.75f },
            new FirstPersonController
            {
                CameraTarget = head,
                GroundLayers = LayerMask.AllBut(Layers.Player, Layers.CameraOnly),
                // Narrower than the body and only just below the soles, so that a wall is never taken for the ground.
                GroundedRadius = 0.28f,
                GroundedOffset = 0.2f,
                TopClamp = 85,
                BottomClamp = -85,
            },
            new FootstepHandle
            {
                audioSource = body.Add(new SoundSource()),
                footstepClips = Clips.Footsteps,
                stepInterval = 0.42f,
            },
            new PersonalSpace()
        );
        var player = body.Add(
            new PlayerManager
            {
                playerCamera = eyes.Add(
                    new Camera
                    {
                        FieldOfView = 62,
                        Near = 0.08f,
                        FramedAspect = 16f / 9,
                    }
                ),
                audioListener = head.Add(new SoundListener()),
                layerMask = LayerMask.AllBut(Layers.Player, Layers.IgnoreRay, Layers.CameraOnly),
                range = Reach,
                pickedPoint = body.AddChild("Carry point", new Vector3(0.68f, 0.68f, 1.25f)).Turned(205),
                machinePoint = eyes.AddChild("Tool hand", new Vector3(0.3f, -0.26f, 0.6f)),
                // Far enough ahead to be carried at a size that a piece of garbage, halved as it flies in, fits.
                binPlace = eyes.AddChild("Bin place", new Vector3(-0.76f, -0.95f, 1.55f))
                    .Turned(-22, pitch: -14)
                    .Scaled(0.62f),
                startPointMiniMap = body.Add(new MinimapCamera { Range = 45 }),
            }
        );
        var walking = body.Get<FirstPersonController>();
        (walking.heldOut, walking.heldOutReach) = (player.binPlace, BinReach);
        // Held out before her, the bin would reach into the bike or a wall that she walks up to before she did.
        player.binPlace.Add(
            new HeldInFront
            {
                eyes = player.playerCamera,
                clearOf = LayerMask.AllBut(Layers.Player, Layers.IgnoreRay, Layers.AimOnly),
            }
        );
        return player;
    }

    public static Tools[] Inventory(PlayerManager player)
    {
        var hand = player.playerCamera.Object.AddChild("Inventory");
        player.Object.Add(new HandsFull { player = player, hand = hand });
        Tools Slot(ToolsType type, SceneObject model) =>
            new() { toolsType = type, toolObject = hand.AddChild(model.Hidden()) };

        return
        [
            Slot(ToolsType.None, new SceneObject("Empty hand")),
            .. ToolDesign.All.Select(tool => Slot(tool.Type, HandTools.InHand(tool.Model()))),
        ];
    }
}
