/*
 * Checks that EasierLevelObjects shows or hides its two lists of objects according to the
 * EasierStartLevels setting, which is put in place before the first step.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Generation;
using BrikHill.Game.Services;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Tests.Level.Generation;

public sealed class EasierLevelObjectsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Easier_start_levels_show_one_set_and_hide_the_other(bool easier)
    {
        using var runtime = new RuntimeFixture();
        runtime.Runtime.Services.Get<ConfigSlots>().GeneralConfig = new GeneralConfig { EasierStartLevels = easier };
        var helper = new GameObject("Helper");
        var hint = new GameObject("Hint");
        // Helper starts active and hint inactive, so in either case one of them must change: the
        // component has to set the state both ways.
        hint.SetActive(false);
        var wall = new GameObject("Wall");
        var switches = new GameObject("Switches").AddComponent<EasierLevelObjects>();
        switches.ObjectsToActivate = [helper, hint];
        switches.ObjectsToDeactivate = [wall];

        runtime.Step();

        Assert.Equal((easier, easier, !easier), (helper.activeSelf, hint.activeSelf, wall.activeSelf));
    }
}
