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
    const int HiddenChestParts = 7;

    /// <summary>The step the chest stands on.</summary>
    public ScoreStep? chestStep;
    public Vector3 chestPosition;
    public Quaternion chestRotation = Quaternion.Identity;
    public Chest.Chest? chest;

    float turnAngle;

    public void SpawnEndgame()
    {
        if (boxAndCoins is null)
            return;
        var rainbow = ABTestLoader.RainbowStepsConfig;
        var randomEnd = Cohort.Is(Constants.AB.AB_RandEnd);
        var count = EndgameStepCount.For(numberOfLevels, rainbow, randomEnd);
        ReadTurn();
        numberOfLevels = count.Ordinary;
        var banded = GameManager.Instance is not { RandomColor: false } || randomEnd;
        for (var i = 0; i < count.Total; i++)
            SpawnStep(i, banded, rainbow.isEnable && i >= numberOfLevels);
        PlaceCoins();
        PlaceChest(randomEnd ? boxes[(boxes.Count - 1) / 2] : boxes[^1]);
        FirstStepTrigger.Resize(boxes[0]);
        InitializeNumberOnEndGame();
    }

    public Color GetSandwitchEndgameColor(int index) => EndgameColors.Banded(index, numberOfLevels);

    void ReadTurn()
    {
        isRotated = true;
        if (GameObject.Find(CurvedLeftName) is not null)
            turnAngle = -90f;
        else if (GameObject.Find(CurvedRightName) is not null)
            turnAngle = 90f;
        else
        {
            turnAngle = 0f;
            isRotated = false;
        }
    }

    void SpawnStep(int index, bool banded, bool extra)
    {
        var copy = Instantiate(boxAndCoins!, Vector3.Zero, boxAndCoins!.transform.rotation, transform);
        copy.SetActive(true);
        var step = copy.GetComponentInChildren<ScoreStep>(true)!;
        var colour = banded ? GetSandwitchEndgameColor(index) : EndgameColors.Ramp(index, numberOfLevels);
        CourseSteps.Paint(step, colour);
        step.number = index + 1;
        step.totalLevels = numberOfLevels;
        boxes.Add(step);
        if (extra)
            step.ShowAsRainbow();
        copy.transform.localRotation *= Rotations.Euler(0f, turnAngle, 0f);
        copy.transform.localPosition = startPos + (Vector3.UnitY + Vector3.UnitZ) * (offset * index) + Vector3.UnitY * StepLift;
        if (Cohort.Is(Constants.AB.AB_RaceMode))
            WidenStepForRace(copy.transform);
        CourseSteps.ThinCoins(copy.transform, extra, coins);
    }

    void WidenStepForRace(Transform step)
    {
        var distance = GameManager.Instance?.distanceBetweenRace ?? 0f;
        step.position -= step.right * (distance / 2f);
        var scale = step.localScale;
        step.localScale = scale with { X = scale.X * (StepTemplate.Width + distance) / StepTemplate.Width };
    }

    void PlaceCoins()
    {
        var raceShift = Cohort.Is(Constants.AB.AB_RaceMode) ? (GameManager.Instance?.distanceBetweenRace ?? 0f) / 2f : 0f;
        var lower = ABTestLoader.EndRVBonusBrickConfig.AutomaticClimbActive();
        foreach (var coin in coins)
        {
            coin.SetParent(transform, worldPositionStays: true);
            coin.rotation = Quaternion.Identity;
            if (lower)
                coin.position -= Vector3.UnitY * 0.5f;
            coin.position += (isRotated ? Vector3.UnitZ : Vector3.UnitX) * raceShift;
        }
        // The top two are out of reach of any landing, so they are not shown.
        for (var i = Math.Max(0, coins.Count - 2); i < coins.Count; i++)
            coins[i].gameObject.SetActive(false);
    }

    void PlaceChest(ScoreStep step)
    {
        chestStep = step;
        var landing = step.LandingPosition?.position ?? step.transform.position;
        chestRotation = Rotations.Euler(0f, isRotated ? -turnAngle : 180f, 0f);
        chestPosition = landing + Vector3.UnitY * ChestLift - Vector3.Transform(Vector3.UnitZ, chestRotation) * ChestSetBack;
        chest = ChestModel.Build(transform, chestPosition, chestRotation);
        // The construction beside the course stands for the chest in this cohort: only its trigger stays.
        if (Cohort.Is(Constants.AB.AB_LevelFinishWithSkin))
            for (var i = 0; i < Math.Min(HiddenChestParts, chest.transform.childCount); i++)
                chest.transform.GetChild(i).gameObject.SetActive(false);
        if (ABTestLoader.RainbowStepsConfig.isEnable)
            ChestVisibility.SetVisible(chest, false);
    }
}
