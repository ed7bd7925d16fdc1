using BrikHill.Engine.Scenes;
using BrikHill.Game.Core.Loading;
using BrikHill.Game.Level.Authored.Building;
using BrikHill.Game.Level.Generation;

namespace BrikHill.Game.Level.Authored.Scenes;

/// <summary>
/// The race lane of a generated level: the generator lays its course a frame or two after the
/// scene starts, so the lane is laid, and handed to the level manager as its opponent's path,
/// as the course is completed.
/// </summary>
internal static class GeneratedRaceLane
{
    public static void LayWhenGenerated(LevelGenerator generator, PatternLibrary library, LevelManager levelManager, float across)
    {
        void Lay()
        {
            generator.Generated -= Lay;
            var lane = RaceLane.Lay(generator, library, across);
            if (levelManager.IsAlive())
                levelManager.AiPath = lane;
            lane.SetActive(true);
        }
        generator.Generated += Lay;
    }
}
