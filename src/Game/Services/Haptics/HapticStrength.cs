/*
 * Selects which amplitude and duration CameraNudge gives a pulse's wobble.
 */
namespace BrikHill.Game.Services.Haptics;

public enum HapticStrength
{
    Light,
    Medium,
}
