/*
 * Plays the game's audio through three sources held by the singleton: one for effects, one for
 * looping music and one for looping ambience. The two switches are stored in the player prefs and
 * work by volume, so a muted track runs on and keeps its place. Init must run once to attach the
 * sources, apply the stored switches and subscribe to screen and scene changes, which then choose
 * the music, the ambience and some effects. Most calls do nothing when there is no instance.
 */
namespace Vellicor;

/// <summary>Effects, music and the city's ambience, with the player's two switches.</summary>
public sealed class AudioController : Singleton<AudioController>
{
    private static readonly PlayerPrefsBool MusicSetting = new("IS_MUSIC_ON", true);
    private static readonly PlayerPrefsBool SoundSetting = new("IS_SOUND_ON", true);

    private readonly AudioSource _sound = new() { Output = Master("Sound") };
    private readonly AudioSource _music = new() { Output = Master("Sound"), Loop = true };
    private readonly AudioSource _ambient = new() { Output = Master("Ambient"), Loop = true, Clip = LoadMusic("CityAmbience") };

    public static bool IsMusicOn
    {
        get => MusicSetting;
        set
        {
            MusicSetting.Value = value;
            Instance?._music.Volume = value ? 1 : 0;
        }
    }

    public static bool IsSoundOn
    {
        get => SoundSetting;
        set
        {
            SoundSetting.Value = value;
            Instance?._sound.Volume = value ? 1 : 0;
            // Ambience depends on the sound switch as well as the scene, so it is worked out again
            // here.
            RefreshAmbientByScene(SceneController.CurrentSceneIndex);
        }
    }

    /// <summary>
    /// Audible only when the caller asks for it and sound is on. With sound off, even the gameplay
    /// scene gives 0.
    /// </summary>
    private static bool IsAmbientOn { set => Instance?._ambient.Volume = value && IsSoundOn ? 1 : 0; }

    public static void Init()
    {
        var self = Instance!;
        self.Also(self._sound).Also(self._music).Also(self._ambient);
        // Assigning the stored value to itself is not idle: the setter is what gives the source
        // its volume.
        IsMusicOn = MusicSetting;
        IsSoundOn = SoundSetting;
        // Started once and left running. Scene changes only alter its volume.
        self._ambient.Play();
        UIController.OnScreenChanged += HandleScreenChanged;
        SceneController.OnSceneSwapped += (_, index) => RefreshSoundsByScene(index);
        // The event reports later swaps only, so the scene already open is handled here.
        RefreshSoundsByScene(SceneController.CurrentSceneIndex);
    }

    public static void ToggleMusic() => IsMusicOn = !IsMusicOn;

    public static void ToggleSound() => IsSoundOn = !IsSoundOn;

    public static AudioClip? LoadSound(string name) => Run.Current.Assets.LoadClip("Audio/Sounds/" + name);

    public static void PlaySound(string name, float volume = 1) => PlaySound(LoadSound(name), volume);

    /// <summary>
    /// Does nothing for a null clip. The effects share one source, whose volume is set afresh at
    /// each call, so a muted effect still plays, at volume 0.
    /// </summary>
    public static void PlaySound(AudioClip? clip, float volume = 1)
    {
        if (clip is not null && Instance?._sound is { } source)
        {
            source.Clip = clip;
            source.Volume = IsSoundOn ? volume : 0;
            source.PlayOneShot(clip);
        }
    }

    public static void PlayMusic(string name) => PlayMusic(LoadMusic(name));

    public static void PlayMusic(AudioClip? clip)
    {
        Instance?._music.Clip = clip;
        Instance?._music.Play();
    }

    public static void StopSound() => Instance?._sound.Stop();

    public static void PauseSound() => Instance?._sound.Pause();

    public static void UnpauseSound() => Instance?._sound.Unpause();

    public static void StopMusic() => Instance?._music.Stop();

    public static void PauseMusic() => Instance?._music.Pause();

    public static void UnpauseMusic() => Instance?._music.Unpause();

    public static AudioMixer.Group? Master(string mixer) => AudioMixer.Load("Audio/Mixers/" + mixer)?.FindGroup("Master");

    private static AudioClip? LoadMusic(string name) => Run.Current.Assets.LoadClip("Audio/Music/" + name);

    private static void RefreshSoundsByScene(SceneIndex index)
    {
        RefreshAmbientByScene(index);
        // Scenes other than gameplay all get the menu music.
        PlayMusic(index == SceneIndex.Gameplay ? "GameplayMusic" : "MenuMusic");
    }

    private static void RefreshAmbientByScene(SceneIndex index) => IsAmbientOn = index == SceneIndex.Gameplay;

    private static void HandleScreenChanged(Screen screen)
    {
        // Screens are matched by the name of their owner, so renaming one of these two silences
        // it. Other names give null and no sound.
        if (screen.Owner.Name switch { "PhoneScreen" => "PhoneMenu", "StatsScreen" => "Whoosh", _ => null } is { } sound)
        {
            PlaySound(sound);
        }
    }
}
