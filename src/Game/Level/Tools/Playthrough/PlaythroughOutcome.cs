/*
 * Names a playthrough's ending, whose number LevelPlaythrough mixes into the fingerprint.
 */
namespace BrikHill.Game.Level.Tools.Playthrough;

public enum PlaythroughOutcome
{
    Won,
    Failed,
    TimedOut,
}
