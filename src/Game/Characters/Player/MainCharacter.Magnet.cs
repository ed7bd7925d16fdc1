using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Timing;
using BrikHill.Game.Core;
using BrikHill.Game.Track.Collectables.LooseBricks;

namespace BrikHill.Game.Characters.Player;

/// <summary>The magnet power-up: for ten seconds of play, loose bricks near the runner drift into it.</summary>
public sealed partial class MainCharacter
{
    public const float MagnetSeconds = 10f;
    public const float MagnetRadius = 10f;
    public const float MagnetPullRate = 4f;

    Collider[] magnetHits = new Collider[64];

    public void ActivateMagnet() => StartCoroutine(Magnet());

    IEnumerator<object?> Magnet()
    {
        MagnetEffect?.SetActive(true);
        while (!GamePlay.IsRunning)
            yield return null;
        var timer = MagnetSeconds;
        while (GamePlay.IsRunning)
        {
            timer -= Time.deltaTime;
            yield return null;
            PullBricks();
            if (timer <= 0f)
                break;
        }
        MagnetEffect?.SetActive(false);
    }

    void PullBricks()
    {
        var centre = transform.position;
        var target = centre + Vector3.UnitY;
        var count = OverlapMagnetRange(centre);
        for (var i = 0; i < count; i++)
        {
            if (magnetHits[i].GetComponent<LooseBrick>() is not { IsCollected: false } brick)
                continue;
            var fraction = Math.Clamp(Time.deltaTime * MagnetPullRate * brick.SpeedModifier, 0f, 1f);
            var t = brick.transform;
            t.position = Vector3.Lerp(t.position, target, fraction);
        }
    }

    /// <summary>Every collider in range: a full buffer may have left some out, and the runner's own stack alone can fill it.</summary>
    int OverlapMagnetRange(Vector3 centre)
    {
        int count;
        while ((count = Physics.OverlapSphereNonAlloc(centre, MagnetRadius, magnetHits, Physics.AllLayers, QueryTriggerInteraction.Collide)) == magnetHits.Length)
            magnetHits = new Collider[magnetHits.Length * 2];
        return count;
    }
}
