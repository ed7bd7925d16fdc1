using BrikHill.Engine.Audio;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Services.Sound;

/// <summary>Builds the boot scene's sound controller: four sources, the synthesised clips and the slot tuning.</summary>
public static class SoundSetup
{
    const int EffectSlots = 8;
    const float SlotExtraSeconds = 0.05f;
    const float MusicVolume = 0.5f;
    const float JetpackVolume = 0.6f;

    public static SoundController Create()
    {
        var go = new GameObject("SoundController");
        // Built inactive so the controller wakes with its sources, clips and slot count in place.
        go.SetActive(false);
        var oneShot = go.AddComponent<AudioSource>();
        var music = go.AddComponent<AudioSource>();
        music.loop = true;
        music.volume = MusicVolume;
        var pitched = go.AddComponent<AudioSource>();
        var jetpack = go.AddComponent<AudioSource>();
        jetpack.loop = true;
        jetpack.volume = JetpackVolume;

        var controller = go.AddComponent<SoundController>();
        controller.OneShotAudioSource = oneShot;
        controller.MainThemeAudioSource = music;
        controller.OneShotAudioSourcePitch = pitched;
        controller.JetpackSource = jetpack;
        controller.LimitAudioCount = true;
        controller.MaxAudioCount = EffectSlots;
        controller.ExtraAudioDelay = SlotExtraSeconds;
        SoundClips.AssignTo(controller);
        jetpack.clip = controller.JetpackSound;

        go.SetActive(true);
        return controller;
    }
}
