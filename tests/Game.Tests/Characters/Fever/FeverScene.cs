using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Characters.Bricks;
using BrikHill.Game.Characters.Fever;
using BrikHill.Game.Characters.Model;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Characters.Setup;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Characters.Fever;

/// <summary>The runner scene with the fever mode built as a level builds it, before play starts, so nothing but the test moves the bar.</summary>
public sealed class FeverScene : IDisposable
{
    public FeverScene()
    {
        Scene = new RunnerScene(content: () => FeverSetup.Build(RunnerScene.Tuning.Fever, LevelMaterials.Current, EngineObject.FindObjectOfType<MainCharacter>()!));
        Scene.Step();
    }

    public RunnerScene Scene { get; }

    public FeverSystem Fever => EngineObject.FindObjectOfType<FeverSystem>()!;

    public Image Bar => GameObject.Find(FeverSystem.FeverBarName)!.GetComponent<Image>()!;

    public BrickPlacement Stairs => Scene.Player.GetComponent<BrickPlacement>()!;

    public BrickPickup Stack => Scene.Player.GetComponent<BrickPickup>()!;

    public CharacterBody Body => Scene.Player.GetComponentInChildren<CharacterBody>(true)!;

    public GameObject FeverText => Fever.transform.parent!.Find(FeverSystem.FeverTextName)!.gameObject;

    public GameObject Trail => Scene.Player.transform.Find(FeverSetup.TrailName)!.gameObject;

    public ParticleSystem Sparks => Fever.GetComponent<ParticleSystem>()!;

    public Transform Pulsed => Fever.transform.GetChild(0);

    public void Step(int frames = 1) => Scene.Step(frames);

    public void StepSeconds(float seconds) => Scene.Step((int)MathF.Round(seconds * 60f));

    /// <summary>Puts <paramref name="count"/> bricks drawn with <paramref name="look"/> on the player's stack.</summary>
    public void Carry(Material look, int count)
    {
        var template = RunnerFactory.CarriedBrickTemplate(look);
        for (var i = 0; i < count; i++)
        {
            var brick = EngineObject.Instantiate(template);
            brick.SetActive(true);
            Stack.PickupBrick(brick.transform, true);
        }
    }

    /// <summary>One frame of building with a full bar.</summary>
    public void EnterFever()
    {
        Bar.fillAmount = 1f;
        Stairs.SpawningBricks = true;
        Step();
        Stairs.SpawningBricks = false;
        Assert.True(Fever.FeverStarted, "A full bar did not start fever.");
    }

    /// <summary>One frame of fever with the bar just below where it stops.</summary>
    public void EndFever()
    {
        Bar.fillAmount = 0.005f;
        Step();
        Assert.False(Fever.FeverStarted, "A nearly empty bar did not stop fever.");
    }

    public IEnumerable<Material?> CarriedLooks => Stack.Bricks.Select(b => b.GetComponent<MeshRenderer>()!.sharedMaterial);

    public void Dispose() => Scene.Dispose();
}
