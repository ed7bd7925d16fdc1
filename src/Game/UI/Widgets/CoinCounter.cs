using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;

namespace BrikHill.Game.UI.Widgets;

/// <summary>The coin balance in a dark pill with the coin icon, kept up to date every frame.</summary>
public sealed class CoinCounter : Component, IUpdate
{
    public static readonly Vector2 Size = new(300f, 96f);

    readonly NumberText number = new();

    public Text? CoinsText;

    public void Update()
    {
        if (GameManager.Instance is { } manager)
            number.Show(CoinsText, manager.Progress.softCurrency);
    }

    /// <summary>A pill at <paramref name="place"/>'s point; its text is the balance.</summary>
    public static Text BuildPill(Transform parent, string name, UiPlace place)
    {
        var pill = Shapes.Box(parent, name, place, UiColours.Track, place.size.Y / 2f);
        var d = place.size.Y * 0.86f;
        CoinIcon.Build(pill.transform, "Coin", new UiPlace(UiPlace.Left, new Vector2(place.size.Y * 0.07f, 0f), new Vector2(d)));
        var text = ScreenLabel.Placed(pill.transform, "Coins", "0", place.size.Y * 0.6f,
            new UiPlace(UiPlace.Right, new Vector2(-24f, 0f), new Vector2(place.size.X - d - 40f, place.size.Y)));
        text.horizontalAlignment = HorizontalAlignment.Right;
        return text;
    }

    /// <summary>A pill that keeps itself up to date.</summary>
    public static CoinCounter Build(Transform parent, UiPlace place)
    {
        var text = BuildPill(parent, "CoinCounter", place);
        var counter = text.transform.parent!.gameObject.AddComponent<CoinCounter>();
        counter.CoinsText = text;
        counter.Update();
        return counter;
    }

    /// <summary>The usual spot: the top-right corner, clear of the screen's edge.</summary>
    public static UiPlace TopRightCorner => new(UiPlace.TopRight, new Vector2(-36f, 48f), Size);
}
