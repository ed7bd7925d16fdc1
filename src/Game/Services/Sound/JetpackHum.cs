using BrikHill.Engine.Audio;

namespace BrikHill.Game.Services.Sound;

/// <summary>
/// A soft rumble that loops without a click: smoothed noise whose tail is crossfaded into its
/// head, over a low hum and a flutter that both fit a whole number of cycles into the loop.
/// </summary>
public static class JetpackHum
{
    const int Rate = AudioClip.DefaultSampleRate;
    const int LoopSamples = Rate;
    const int FadeSamples = Rate / 10;
    const float Smoothing = 0.08f;
    const float NoiseGain = 0.8f;
    const float HumHz = 110f;
    const float HumGain = 0.06f;
    const float FlutterHz = 6f;

    public static AudioClip Make(string name)
    {
        var noise = SmoothedNoise(LoopSamples + FadeSamples);
        var samples = new float[LoopSamples];
        for (var i = 0; i < LoopSamples; i++)
        {
            var rumble = noise[i];
            if (i < FadeSamples)
            {
                var head = i / (float)FadeSamples;
                rumble = noise[i] * head + noise[LoopSamples + i] * (1f - head);
            }
            var t = i / (float)Rate;
            var flutter = 0.8f + 0.2f * MathF.Sin(MathF.Tau * FlutterHz * t);
            var hum = HumGain * MathF.Sin(MathF.Tau * HumHz * t);
            samples[i] = Math.Clamp(rumble * NoiseGain * flutter + hum, -1f, 1f);
        }
        return new AudioClip(name, samples);
    }

    // A fixed xorshift seed keeps the clip the same on every run, outside the shared generator.
    static float[] SmoothedNoise(int count)
    {
        var noise = new float[count];
        var state = 0x9E3779B9u;
        var smoothed = 0f;
        for (var i = 0; i < count; i++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            var white = state / (float)uint.MaxValue * 2f - 1f;
            smoothed += Smoothing * (white - smoothed);
            noise[i] = smoothed;
        }
        return noise;
    }
}
