/*
 * Runs the Linux sound check against made-up machines, so the result doesn't depend on the
 * computer running the tests. Each row supplies the device names, two environment variables and at
 * most one existing socket path.
 */
using BrikHill.Engine.Backends.Raylib.Audio;

namespace BrikHill.Engine.Tests.Backends.RaylibUi;

public sealed class SoundDevicesTests
{
    /// <summary>
    /// A capture device such as pcmC0D0c doesn't count, while pcmC1D3p does, and a blank
    /// PULSE_SERVER is as good as none. In the last row the socket is a relative path, so joining
    /// an empty runtime folder to it would wrongly find a server.
    /// </summary>
    public static TheoryData<string[], string?, string?, string?, bool> Machines => new()
    {
        // ALSA devices, PULSE_SERVER, XDG_RUNTIME_DIR, the socket in it that exists, expected.
        { [], null, null, null, false },
        { ["controlC0", "pcmC0D0c", "timer", "seq"], null, null, null, false },
        { ["controlC0", "pcmC0D0c", "pcmC0D0p"], null, null, null, true },
        { ["pcmC1D3p"], null, null, null, true },
        { [], "tcp:host.local", null, null, true },
        { [], "  ", null, null, false },
        { [], null, "/run/user/1000", "/run/user/1000/pulse/native", true },
        { [], null, "/run/user/1000", "/run/user/1000/pipewire-0", true },
        { [], null, "/run/user/1000", null, false },
        { [], null, "", "pulse/native", false },
    };

    [Theory]
    [MemberData(nameof(Machines))]
    public void A_linux_machine_may_have_sound_with_an_alsa_playback_device_or_a_sound_server(string[] alsa, string? pulseServer, string? runtimeFolder, string? socket, bool expected)
    {
        string? Environment(string name) => name switch
        {
            "PULSE_SERVER" => pulseServer,
            "XDG_RUNTIME_DIR" => runtimeFolder,
            _ => null,
        };

        Assert.Equal(expected, SoundDevices.MayBePresentOnLinux(alsa, Environment, path => path == socket));
    }
}
