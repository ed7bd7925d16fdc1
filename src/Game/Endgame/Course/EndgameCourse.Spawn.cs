/*
 * Builds the course from copies of Template, once Start has raised StartPosition. SpawnEndgame
 * settles the step count and the turn first, because each step's colour, rotation and place depend
 * on them. Spawning fills the shared Steps and Coins lists, which the coin, chest, trigger and
 * label passes then read, so those passes must come after the loop.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Endgame.Chest;
using BrikHill.Game.Services;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Endgame.Course;

public sealed partial class EndgameCourse
{
    public const string CurvedLeftName = "curvedPath";
    public const string CurvedRightName = "curvedPathR";
    public const float StepLift = 4.5f;
    public const float ChestLift = 2f;
    public const float ChestSetBack = 2f;
    /// <summary>
    /// Counted from child 0, so hiding the chest depends on the order in which ChestModel adds its
    /// parts.
    /// </summary>
    const int HiddenChestParts = 7;

    /// <summary>The step the chest stands on.</summary>
    public ScoreStep? ChestStep;
    public Vector3 ChestPosition;
    public Quaternion ChestRotation = Quaternion.Identity;
    public Chest.Chest? Chest;

    float turnAngle;

    public void SpawnEndgame()
    {
        if (Template is null)
            return;
        var rainbow = BootLoader.RainbowStepsConfig;
        var randomEnd = Cohort.Is(Cohorts.RandomEndGame);
        var count = EndgameStepCount.For(OrdinarySteps, rainbow, randomEnd);
        ReadTurn();
        OrdinarySteps = count.Ordinary;
        // The ramp is used only when a manager exists with RandomColor off and the random ending
        // is not active; a missing manager means bands.
        var banded = GameManager.Instance is not { RandomColor: false } || randomEnd;
        for (var i = 0; i < count.Total; i++)
            SpawnStep(i, banded, rainbow.isEnable && i >= OrdinarySteps);
        // Coins leave their steps here, before LabelSteps may widen a step, so that widening does
        // not stretch or move them.
        PlaceCoins();
        // The random ending puts the chest on the middle step, the lower of two when the count is
        // even: index 9 of 20. Otherwise it stands on the last step.
        PlaceChest(randomEnd ? Steps[(Steps.Count - 1) / 2] : Steps[^1]);
        FirstStepTrigger.Resize(Steps[0]);
        LabelSteps();
    }

    public Color BandedColor(int index) => EndgameColors.Banded(index, OrdinarySteps);

    /// <summary>
    /// The turn is recognised by the name of an object in the scene; the left curve wins if both
    /// exist.
    /// </summary>
    void ReadTurn()
    {
        IsRotated = true;
        if (GameObject.Find(CurvedLeftName) is not null)
            turnAngle = -90f;
        else if (GameObject.Find(CurvedRightName) is not null)
            turnAngle = 90f;
        else
        {
            turnAngle = 0f;
            IsRotated = false;
        }
    }

    /// <summary>
    /// Extra steps are those past OrdinarySteps with the rainbow on; they are shown as rainbow and
    /// keep all their coins.
    /// </summary>
    void SpawnStep(int index, bool banded, bool extra)
    {
        var copy = Instantiate(Template!, Vector3.Zero, Template!.transform.rotation, transform);
        copy.SetActive(true);
        var step = copy.GetComponentInChildren<ScoreStep>(true)!;
        var colour = banded ? BandedColor(index) : EndgameColors.Ramp(index, OrdinarySteps);
        CourseSteps.Paint(step, colour);
        step.Number = index + 1;
        step.OrdinarySteps = OrdinarySteps;
        Steps.Add(step);
        if (extra)
            step.ShowAsRainbow();
        copy.transform.localRotation *= Rotations.Euler(0f, turnAngle, 0f);
        // Steps rise as much as they advance: index 3 sits three spacings up and three forward,
        // plus StepLift.
        copy.transform.localPosition = StartPosition + (Vector3.UnitY + Vector3.UnitZ) * (StepSpacing * index) + Vector3.UnitY * StepLift;
        if (Cohort.Is(Cohorts.RaceMode))
            WidenStepForRace(copy.transform);
        CourseSteps.ThinCoins(copy.transform, extra, Coins);
    }

    /// <summary>
    /// Growing by the lane distance while moving left by half of it keeps the right edge in place.
    /// For a width of 4 and a distance of 2, the scale grows by 1.5 and the centre moves 1.
    /// </summary>
    void WidenStepForRace(Transform step)
    {
        var distance = GameManager.Instance?.RaceLaneDistance ?? 0f;
        step.position -= step.right * (distance / 2f);
        var scale = step.localScale;
        step.localScale = scale with { X = scale.X * (StepTemplate.Width + distance) / StepTemplate.Width };
    }

    /// <summary>
    /// Coins were gathered step by step, so the end of the list belongs to the highest steps. Race
    /// mode shifts them half a lane distance, along world Z on a turned course and world X
    /// otherwise.
    /// </summary>
    void PlaceCoins()
    {
        var raceShift = Cohort.Is(Cohorts.RaceMode) ? (GameManager.Instance?.RaceLaneDistance ?? 0f) / 2f : 0f;
        var lower = BootLoader.EndRVBonusBrickConfig.AutomaticClimbActive();
        foreach (var coin in Coins)
        {
            coin.SetParent(transform, worldPositionStays: true);
            coin.rotation = Quaternion.Identity;
            if (lower)
                coin.position -= Vector3.UnitY * 0.5f;
            coin.position += (IsRotated ? Vector3.UnitZ : Vector3.UnitX) * raceShift;
        }
        // The top two are out of reach of any landing, so they are not shown.
        for (var i = Math.Max(0, Coins.Count - 2); i < Coins.Count; i++)
            Coins[i].gameObject.SetActive(false);
    }

    void PlaceChest(ScoreStep step)
    {
        ChestStep = step;
        var landing = step.LandingPosition?.position ?? step.transform.position;
        ChestRotation = Rotations.Euler(0f, IsRotated ? -turnAngle : 180f, 0f);
        // On a straight course the yaw of 180 makes forward point to -Z, so the chest stands 2
        // above the landing and 2 beyond it, facing back down the course.
        ChestPosition = landing + Vector3.UnitY * ChestLift - Vector3.Transform(Vector3.UnitZ, ChestRotation) * ChestSetBack;
        Chest = ChestModel.Build(transform, ChestPosition, ChestRotation);
        // The construction beside the course stands for the chest in this cohort: only its trigger stays.
        if (Cohort.Is(Cohorts.LevelFinishWithSkin))
            for (var i = 0; i < Math.Min(HiddenChestParts, Chest.transform.childCount); i++)
                Chest.transform.GetChild(i).gameObject.SetActive(false);
        // Only the renderers go off; the chest object stays active until ChestVisibility.RevealAt
        // moves and shows it.
        if (BootLoader.RainbowStepsConfig.isEnable)
            ChestVisibility.SetVisible(Chest, false);
    }
}
