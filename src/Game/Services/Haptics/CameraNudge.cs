using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;

namespace BrikHill.Game.Services.Haptics;

/// <summary>
/// Gives the camera a short, small wobble on each haptic pulse, so a pulse can be felt on a
/// desktop. Its own offset rather than a shake tween: a shake draws from the shared generator
/// and snaps back to where it began even if the camera follow has moved the camera since.
/// </summary>
public sealed class CameraNudge : Component, ILateUpdate
{
    public float LightAmplitude = 0.03f;
    public float MediumAmplitude = 0.08f;
    public float LightSeconds = 0.1f;
    public float MediumSeconds = 0.16f;

    Vector3 home;
    Vector3 lastWritten;
    float amplitude;
    float duration;
    float elapsed;
    bool nudging;

    protected override void OnEnable() => HapticFeedback.Pulsed.Add(OnPulse);

    protected override void OnDisable()
    {
        HapticFeedback.Pulsed.Remove(OnPulse);
        if (!nudging)
            return;
        TrackHome();
        Finish();
    }

    public void LateUpdate()
    {
        if (!nudging)
            return;
        TrackHome();
        elapsed += Time.unscaledDeltaTime;
        if (elapsed >= duration)
        {
            Finish();
            return;
        }
        Write(home + Offset(elapsed / duration));
    }

    void OnPulse(HapticStrength strength)
    {
        if (nudging)
            TrackHome();
        else
            home = transform.localPosition;
        var medium = strength == HapticStrength.Medium;
        amplitude = medium ? MediumAmplitude : LightAmplitude;
        duration = Math.Max(medium ? MediumSeconds : LightSeconds, 1e-3f);
        elapsed = 0f;
        nudging = true;
        lastWritten = transform.localPosition;
    }

    // Whoever moved the camera since our last write (its follow) has set a new resting place.
    void TrackHome()
    {
        var current = transform.localPosition;
        if (current != lastWritten)
            home = current;
    }

    Vector3 Offset(float progress)
    {
        var fade = amplitude * (1f - progress);
        return new Vector3(0.6f * MathF.Sin(MathF.Tau * 3f * progress), MathF.Sin(MathF.Tau * 4f * progress), 0f) * fade;
    }

    void Write(Vector3 position)
    {
        transform.localPosition = position;
        lastWritten = position;
    }

    void Finish()
    {
        nudging = false;
        Write(home);
    }
}
