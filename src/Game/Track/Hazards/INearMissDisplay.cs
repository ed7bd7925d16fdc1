namespace BrikHill.Game.Track.Hazards;

/// <summary>The gameplay screen as the near-miss detector sees it: it shows a near miss when told.</summary>
public interface INearMissDisplay
{
    void NearMiss();
}
