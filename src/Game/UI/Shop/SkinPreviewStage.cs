using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Characters.Setup;
using BrikHill.Game.Core;
using BrikHill.Game.Skins;

namespace BrikHill.Game.UI.Shop;

/// <summary>
/// The shop's 3D preview: the screens draw over the world, so the models stand in the world where
/// the panel's clear window lets them show, while the panel is open. With a runner in view they
/// take its place, a little larger, and the runner hides until the panel closes; otherwise they
/// stand in front of the camera.
/// </summary>
public sealed class SkinPreviewStage : Component
{
    /// <summary>A runner with the tallest hat, in world units.</summary>
    public const float ModelHeight = 1.7f;

    /// <summary>How much of the window's height the model takes when no runner is there.</summary>
    public const float WindowShare = 0.8f;

    /// <summary>Larger than the runner, so the skin on show reads at the start screen's distance.</summary>
    public const float OverRunnerScale = 1.25f;

    public RectTransform? Window;
    public Transform? Stage;

    CharacterSkinController? hiddenRunner;

    protected override void OnEnable()
    {
        if (Stage is null)
            return;
        if (Camera.main is { } camera)
        {
            if (GameObject.FindWithTag(RunnerFactory.PlayerTag) is { } runner)
                InPlaceOf(Stage, camera.transform, runner);
            else
                OnWindow(Stage, camera);
        }
        Stage.gameObject.SetActive(true);
    }

    protected override void OnDisable()
    {
        Stage?.gameObject.SetActive(false);
        EventManager.StopListening(GameEventType.CharacterSkinChanged, HideRunner);
        if (hiddenRunner is { } runner && runner.IsAlive() && runner.ShownSkin < runner.SkinModels.Count)
            runner.SkinModels[runner.ShownSkin].SetActive(true);
        hiddenRunner = null;
    }

    void InPlaceOf(Transform models, Transform view, GameObject runner)
    {
        models.position = runner.transform.position;
        models.localScale = new Vector3(OverRunnerScale);
        var away = runner.transform.position - view.position;
        away.Y = 0f;
        models.rotation = away.LengthSquared() > 1e-6f ? Rotations.LookRotation(away) : Quaternion.Identity;
        hiddenRunner = runner.GetComponent<CharacterSkinController>();
        HideRunner();
        // The runner shows its model again at each skin change; this listener comes after its own.
        EventManager.StartListening(GameEventType.CharacterSkinChanged, HideRunner);
    }

    void HideRunner()
    {
        if (hiddenRunner is null || !hiddenRunner.IsAlive())
            return;
        foreach (var model in hiddenRunner.SkinModels)
            model.SetActive(false);
    }

    void OnWindow(Transform models, Camera camera)
    {
        if (Window is null || camera.pixelWidth <= 0 || camera.pixelHeight <= 0)
            return;
        var rect = Window.screenRect;
        var share = rect.height / camera.pixelHeight;
        if (share <= 0f)
            return;
        var tan = MathF.Tan(camera.fieldOfView * MathF.PI / 360f);
        var depth = ModelHeight / (WindowShare * share * 2f * tan);
        var viewport = rect.center / new Vector2(camera.pixelWidth, camera.pixelHeight);
        var feet = new Vector3(
            (viewport.X * 2f - 1f) * tan * camera.aspect * depth,
            (1f - viewport.Y * 2f) * tan * depth - ModelHeight / 2f,
            depth);
        var view = camera.transform;
        models.position = view.position + Vector3.Transform(feet, view.rotation);
        models.rotation = view.rotation;
    }
}
