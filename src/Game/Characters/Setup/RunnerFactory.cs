/*
 * Assembles complete player and opponent runners out of game objects, components and tuning
 * values. Both builders start from NewRunner, which gives an inactive body, then add the model,
 * the character and the shared parts through AddCompanions, which ends in Configure. Each then
 * adds what its own kind needs and activates the object last. The remaining helpers make the
 * templates, effects and camera that get hung on the runner. A Runtime with RunnerMaterials among
 * its services must exist before a runner is built.
 */
using System.Numerics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Bricks;
using BrikHill.Game.Characters.View;
using BrikHill.Game.Characters.Model;
using BrikHill.Game.Characters.Movement;
using BrikHill.Game.Characters.Opponents;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Core;
using BrikHill.Game.Endgame;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Services.Haptics;
using BrikHill.Game.Skins;
using BrikHill.Game.Track.Hazards;

namespace BrikHill.Game.Characters.Setup;

/// <summary>
/// Builds runners with their companions in the order the runner wires them: body and collider,
/// the runner itself, movement, stack, stair builder, collision detector, animation. The object is
/// built inactive and switched on at the end, so every component wakes with the others in place.
/// </summary>
public static class RunnerFactory
{
    public const string PlayerName = "Runshoot";
    public const string PlayerTag = "Player";
    /// <summary>
    /// Applied to the player's skins and the opponent alike, so both kinds of runner are scaled by
    /// the same factor.
    /// </summary>
    public const float ModelHeightScale = 1.15f;

    /// <summary>The player's runner; <paramref name="run"/> is the level it runs in, none outside a game.</summary>
    public static MainCharacter BuildPlayer(RunnerTuning tuning, LevelMaterials materials, Vector3 position, Quaternion rotation, LevelRun? run = null)
    {
        var runner = NewRunner(PlayerName, tuning, position, rotation);
        var catalogue = SkinInfo.Current;
        // The rigs and anchors are lists in matching order; index 0 of both is the one the
        // companions are wired to.
        var rigs = SkinWardrobe.BuildModels(catalogue, runner.transform, ModelHeightScale);
        var anchors = SkinWardrobe.BuildAnchors(catalogue, rigs, tuning.Stack.Anchor);
        var rig = rigs[0];
        var player = runner.AddComponent<MainCharacter>();
        // Set while the object is inactive, so the level is known by the time the character wakes.
        player.Run = run;
        // The type arguments are the player's versions of the four companions; BuildOpponent
        // passes its own to the same method.
        var detector = AddCompanions<MovementSystem, BrickPickup, BrickPlacement, PlayerCollisionDetector>(runner, rig, anchors[0], tuning, materials, run);
        runner.AddComponent<PowerUpManager>();
        runner.tag = PlayerTag;
        // Taken from the rig at index 0, the same one the companions use. The opponent's detector
        // gets a hit material but no body material here.
        detector.BodyMaterial = rig.Body.OwnMaterial;
        detector.HitMaterial = HitMaterial;
        BuildCameraRig(runner.transform, tuning);
        BuildEndProbe(runner.transform, tuning);
        NearMissDetection.Attach(runner.transform);
        // Its Start looks up MainCharacter and the collision detector on this object, so both have
        // to be on the runner.
        runner.AddComponent<FallOutGuard>();
        // Must be assigned before activation, since the character's Activate switches the trail on
        // or off by its configuration.
        player.Trail = PlayerTrail.Build(runner.transform, tuning.CapsuleHeight);
        player.MagnetEffect = MagnetModel.Build(runner.transform, tuning.CapsuleHeight);
        // The look comes from the catalogue: skin 0's stair brick until the controller shows a skin.
        var skins = SkinWardrobe.Dress(runner, catalogue, rigs, anchors, tuning.Stairs.BrickSize, materials.Brick);
        var stairs = runner.GetComponent<BrickPlacement>()!;
        // Replaces the plain stair brick that Configure put in, so the player's stairs take the
        // first skin's look; the opponent keeps the plain one.
        stairs.BrickTemplate = skins.BrickTemplates[0];
        // Set again because Configure had pointed it at the template just replaced.
        stairs.FeverBrick = stairs.BrickTemplate;
        runner.SetActive(true);
        return player;
    }

    public static OpponentCharacter BuildOpponent(RunnerTuning tuning, LevelMaterials materials, Vector3 position, Quaternion rotation, LevelRun? run = null)
    {
        var runner = NewRunner("Opponent", tuning, position, rotation);
        var rig = CharacterModelBuilder.Build(CharacterLook.Opponent with { HeightScale = ModelHeightScale }, runner.transform);
        // Needs the finished rig, because the anchor is worked out from where the back stands on
        // the model.
        var anchor = StackAnchor(rig, tuning.Stack.Anchor);
        var opponent = runner.AddComponent<OpponentCharacter>();
        opponent.Run = run;
        var detector = AddCompanions<OpponentMovementSystem, OpponentBrickPickup, OpponentBrickPlacement, OpponentCollisionDetector>(runner, rig, anchor, tuning, materials, run);
        detector.HitMaterial = HitMaterial;
        // This one is for bricks put straight onto the stack; the bricks laid as stairs use the
        // template made in Configure.
        opponent.BrickTemplate = CarriedBrickTemplate(materials.Brick);
        opponent.ProgressMarker = new GameObject("ProgressMarker", runner.transform).transform;
        // Unseen until the search screen has "found" it.
        opponent.ModelObject = rig.gameObject;
        // Hides the model alone. The runner object is still activated below, so its components
        // wake and run while it cannot be seen.
        rig.gameObject.SetActive(false);
        runner.SetActive(true);
        return opponent;
    }

    /// <summary>The companions every runner carries, in the order its character wires them, set up from the tuning; the detector, which the runner's kind finishes.</summary>
    static TDetector AddCompanions<TMovement, TStack, TStairs, TDetector>(GameObject runner,
        CharacterRig rig, Transform anchor, RunnerTuning tuning, LevelMaterials materials, LevelRun? run)
        where TMovement : MovementSystem, new()
        where TStack : BrickPickup, new()
        where TStairs : BrickPlacement, new()
        where TDetector : CharacterCollisionDetector, new()
    {
        // The movement system gets the same level as the character, again before anything wakes.
        runner.AddComponent<TMovement>().Run = run;
        var stack = runner.AddComponent<TStack>();
        var stairs = runner.AddComponent<TStairs>();
        var detector = runner.AddComponent<TDetector>();
        // Handing the animator over here spares the controller its own search on waking.
        runner.AddComponent<PlayerAnimationController>().Animator = rig.Animator;
        runner.AddComponent<RunnerPose>();
        // Comes last because it fills in the stack, stairs and detector, which must exist by then.
        Configure(stack, stairs, detector, rig, anchor, tuning, materials);
        return detector;
    }

    static GameObject NewRunner(string name, RunnerTuning tuning, Vector3 position, Quaternion rotation)
    {
        CharacterLayers.Apply();
        var runner = new GameObject(name) { layer = CharacterLayers.Runner };
        // Switched off before the first component is added; otherwise components would wake one by
        // one, before their companions and settings are in place.
        runner.SetActive(false);
        runner.transform.SetPositionAndRotation(position, rotation);
        var body = runner.AddComponent<Rigidbody>();
        body.mass = tuning.Mass;
        body.constraints = RigidbodyConstraints.FreezeRotation;
        // Kinematic and without gravity, the body is not pushed about by physics. The runner moves
        // by code until something clears this, and the frozen rotation then keeps it upright.
        body.isKinematic = true;
        body.useGravity = false;
        var capsule = runner.AddComponent<CapsuleCollider>();
        capsule.radius = tuning.CapsuleRadius;
        capsule.height = tuning.CapsuleHeight;
        // Half the height up puts the capsule's bottom at the object's origin, so the runner's
        // position is at its feet. A height of 1.8 would give a centre at 0.9 and a capsule from 0
        // to 1.8.
        capsule.center = new Vector3(0f, tuning.CapsuleHeight / 2f, 0f);
        return runner;
    }

    static void Configure(BrickPickup stack, BrickPlacement stairs, CharacterCollisionDetector detector, CharacterRig rig, Transform anchor,
        RunnerTuning tuning, LevelMaterials materials)
    {
        // The anchor from StackAnchor, a child of the model's back, so the stack follows the body
        // as it leans.
        stack.Spine = anchor;
        stack.Tuning = tuning.Stack;
        stack.PlusOneParent = new GameObject("PlusOnes", stack.transform).transform;
        // A little above the capsule's top, to keep the labels clear of the head.
        stack.PlusOneParent.localPosition = new Vector3(0f, tuning.CapsuleHeight + 0.3f, 0f);
        stack.PlusOneTemplate = PlusOneTemplate();

        stairs.Tuning = tuning.Stairs;
        stairs.BrickTemplate = StairBrickTemplate("StairBrick", materials.Brick, tuning.Stairs.BrickSize);
        // Stairs and fever start with the same template, so they look alike until one of them is
        // given another.
        stairs.FeverBrick = stairs.BrickTemplate;
        stairs.Crown = Crown(rig.Head);
        // Hung on the back bone, as the stack is, so it follows the same movement.
        JetpackModel.Build(rig.Back, stairs);
        // Uses the same row offset as the stack's tuning, which keeps the chain's spacing in step
        // with the carried rows.
        WobbleChainBuilder.Build(rig.Back, anchor.gameObject, stack, tuning.Stack.RowOffset);
        detector.Confetti = Confetti(stack.transform, tuning.CapsuleHeight);
    }

    /// <summary>Where the carried stack hangs on <paramref name="rig"/>'s back: at <paramref name="anchor"/>, given in the runner's space.</summary>
    public static Transform StackAnchor(CharacterRig rig, Vector3 anchor)
    {
        // Created on the runner layer, like the body it hangs from.
        var bricks = new GameObject("Bricks", rig.Back) { layer = CharacterLayers.Runner }.transform;
        // The back hangs from the spine, itself on the hips: its own local position is not where it is on the runner.
        bricks.localPosition = rig.Back.InverseTransformPoint(rig.Model.TransformPoint(anchor));
        return bricks;
    }

    /// <summary>A burst of gold shown over the runner when it wins.</summary>
    static GameObject Confetti(Transform runner, float height)
    {
        var confetti = new GameObject("Confetti", runner);
        confetti.transform.localPosition = new Vector3(0f, height + 1f, 0f);
        var burst = confetti.AddComponent<ParticleSystem>();
        burst.looping = false;
        burst.duration = 2f;
        // No steady emission, so what appears is the single burst of 120 particles at time 0. With
        // looping off it is not repeated.
        burst.emissionRate = 0f;
        burst.bursts = [new ParticleBurst(0f, 120)];
        burst.startLifetime = 2f;
        burst.startSpeed = 7f;
        burst.startSize = 0.12f;
        burst.coneAngle = 40f;
        burst.gravityModifier = 0.6f;
        burst.startColor = new Color(1f, 0.84f, 0.2f);
        // World space lets the pieces fall where they were thrown instead of moving along with the
        // runner.
        burst.simulationSpace = ParticleSimulationSpace.World;
        confetti.SetActive(false);
        return confetti;
    }

    /// <summary>A laid stair: a solid brick on the stairs layer, held kinematic until its staircase is let go.</summary>
    public static GameObject StairBrickTemplate(string name, Material material, Vector3 size)
    {
        var brick = GameObject.CreateTemplate(name);
        brick.layer = CharacterLayers.Stairs;
        brick.tag = "Brick";
        // The renderer's cube and the box collider both take their size from this scale, so what
        // is seen and what is stood on change together.
        brick.transform.localScale = size;
        var renderer = brick.AddComponent<MeshRenderer>();
        renderer.mesh = Mesh.cube;
        // Shared between the bricks that use it: changing this material's colour recolours them
        // all, while giving one brick another material does not.
        renderer.sharedMaterial = material;
        brick.AddComponent<BoxCollider>();
        var body = brick.AddComponent<Rigidbody>();
        body.isKinematic = true;
        // Gravity is off as well as the body being kinematic, so letting a stair fall means
        // changing both.
        body.useGravity = false;
        return brick;
    }

    /// <summary>A brick to put on a stack directly: the size of a loose one, no body of its own.</summary>
    public static GameObject CarriedBrickTemplate(Material material)
    {
        var brick = GameObject.CreateTemplate("CarriedBrick");
        brick.tag = "Brick";
        // Taken from the track's units, not from the stairs' tuning, so resizing the laid stairs
        // leaves carried bricks as they are.
        brick.transform.localScale = TrackUnits.BrickSize;
        var renderer = brick.AddComponent<MeshRenderer>();
        renderer.mesh = Mesh.cube;
        renderer.sharedMaterial = material;
        brick.AddComponent<BoxCollider>();
        return brick;
    }

    /// <summary>
    /// Returns the label component rather than its object, which is the type the stack's
    /// PlusOneTemplate takes.
    /// </summary>
    static PlusOneLabel PlusOneTemplate()
    {
        var label = GameObject.CreateTemplate("+1");
        var text = label.AddComponent<WorldText>();
        text.text = "+1";
        text.fontSize = 0.6f;
        text.color = new Color(1f, 0.95f, 0.3f);
        text.outlineColor = new Color(0.25f, 0.12f, 0f);
        text.outlineWidth = 0.05f;
        // Turned to the camera, so the text stays readable from the side and race placements as
        // well.
        text.faceCamera = true;
        // Added after the text, so the object is complete when the label is handed out.
        return label.AddComponent<PlusOneLabel>();
    }

    /// <summary>
    /// Parented to the head, so it moves with it, and hidden until whoever holds it in
    /// BrickPlacement shows it.
    /// </summary>
    static GameObject Crown(Transform head)
    {
        var crown = new GameObject("Crown", head);
        crown.transform.localPosition = new Vector3(0f, 0.45f, 0f);
        // Half as high as it is wide, which flattens the cylinder; sizes are relative to the
        // head's own scale.
        crown.transform.localScale = new Vector3(0.32f, 0.16f, 0.32f);
        var renderer = crown.AddComponent<MeshRenderer>();
        renderer.mesh = Mesh.cylinder;
        renderer.sharedMaterial = CrownMaterial;
        crown.SetActive(false);
        return crown;
    }

    /// <summary>
    /// Adds the view and the speed effect to the player. The camera hangs below the rig and the rig
    /// below the runner, so the camera follows the runner without code, and moving the rig moves
    /// the camera as well.
    /// </summary>
    static void BuildCameraRig(Transform runner, RunnerTuning tuning)
    {
        var rig = new GameObject("CameraRig", runner);
        var holder = new GameObject("Main Camera", rig.transform) { tag = Camera.MainCameraTag };
        // Position and angles are relative to the rig, which stands at the runner's origin.
        holder.transform.SetLocalPositionAndRotation(tuning.CameraPosition, Rotations.Euler(tuning.CameraAngles));
        var camera = holder.AddComponent<Camera>();
        camera.fieldOfView = tuning.CameraFieldOfView;
        camera.farClipPlane = tuning.CameraFarPlane;
        // The nudge sits on the camera's own object and the controller on the rig above it, which
        // gives them separate transforms to work on.
        holder.AddComponent<CameraNudge>();
        rig.AddComponent<CameraController>();
        CameraSwitchSetup.Attach(rig, camera, tuning);
        // A child of the runner and not of the rig, so camera moves leave it in place.
        var trail = new GameObject("SpeedTrail", runner);
        trail.transform.localPosition = new Vector3(0f, 0.8f, -0.4f);
        var particles = trail.AddComponent<ParticleSystem>();
        particles.startSize = 0.12f;
        particles.startLifetime = 0.5f;
        particles.startSpeed = 2f;
        // Nothing is emitted at rate 0. The TrailController receives the particles below, and the
        // trail stays empty until the rate is raised.
        particles.emissionRate = 0f;
        particles.startColor = new Color(1f, 1f, 1f, 0.7f);
        particles.simulationSpace = ParticleSimulationSpace.World;
        trail.AddComponent<TrailController>().Particles = particles;
    }

    /// <summary>
    /// A child object at half the capsule's height, so the rays towards the end of the track start
    /// from the middle of the body and not from the feet.
    /// </summary>
    static void BuildEndProbe(Transform runner, RunnerTuning tuning)
    {
        var probe = new GameObject("EndProbe", runner);
        probe.transform.localPosition = new Vector3(0f, tuning.CapsuleHeight / 2f, 0f);
        probe.AddComponent<EndLevelDetection>().RayDirections = tuning.EndProbeRays;
    }

    /// <summary>
    /// Looked up on each use rather than kept in a static field, so runners built under another
    /// Runtime get the materials of that one.
    /// </summary>
    static Material HitMaterial => Runtime.Current.Services.Get<RunnerMaterials>().Hit;

    static Material CrownMaterial => Runtime.Current.Services.Get<RunnerMaterials>().Crown;
}
