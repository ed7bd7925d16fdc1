using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Engine.UI;

namespace BrikHill.Game.UI.Decor;

/// <summary>Swells and shrinks its label about its size, on the game's clock.</summary>
public sealed class UIScaleWave : Component, IUpdate
{
    public float _speed = 1f;
    public float _amount = 0.3f;
    public Text? _text;

    protected override void Awake() => _text = GetComponent<Text>();

    public void Update() => transform.localScale = new Vector3(1f + _amount * MathF.Sin(Time.time * _speed));
}
