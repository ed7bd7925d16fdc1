using BrikHill.Engine.Mathematics;
using BrikHill.Game.Services.Localisation;

namespace BrikHill.Game.UI.Popups;

/// <summary>The praise for a run of points, its phrase key and colour rising with the points.</summary>
public readonly record struct Encouragement(string phraseKey, Color colour)
{
    public static Encouragement For(int score) =>
        score < 30 ? new(PhraseKeys.WellDone, new Color(1f, 0.92156863f, 0.015686275f))
        : score < 60 ? new(PhraseKeys.GreatShot, new Color(0.5262108f, 0.7843137f, 0.2196078f))
        : score < 120 ? new(PhraseKeys.Excellent, new Color(0f, 1f, 0f))
        : new(PhraseKeys.Amazing, new Color(1f, 0.4292453f, 1f));
}
