using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Engine.UI;

namespace BrikHill.Game.UI.Decor;

/// <summary>Swells and shrinks its label about its size, on the game's clock.</summary>
public sealed class UIScaleWave : Component, IUpdate
{
    public float Speed = 1f;
    public float Amount = 0.3f;
    public Text? Text;

    protected override void Awake() => Text = GetComponent<Text>();

    public void Update() => transform.localScale = new Vector3(1f + Amount * MathF.Sin(Time.time * Speed));
}
