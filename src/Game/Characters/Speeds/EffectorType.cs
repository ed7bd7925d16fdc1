namespace BrikHill.Game.Characters.Speeds;

/// <summary>
/// Which list of a <see cref="Speed"/> holds an effector; both count alike. Track objects and the
/// climb attach temporary ones, so clearing those leaves the permanent accelerations in place.
/// </summary>
public enum EffectorType
{
    Temporary = 0,
    Permanent = 1,
}
