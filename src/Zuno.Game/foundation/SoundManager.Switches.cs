using Zuno.Data;

namespace Zuno.Foundation;

/// <summary>The player's two sound switches, saved as a whole.</summary>
public sealed class SoundSettings
{
    public bool MusicOn = true;
    public bool SfxOn = true;
}

public partial class SoundManager
{
    public SoundSettings Settings = new();

    private const string _saveFolderName = "Settings/";
    private const string _saveFileName = "sound.settings";

    /// <summary>The bare switch: setting it neither saves nor mutes.</summary>
    public bool IsMusicOn
    {
        get => Settings.MusicOn;
        set => Settings.MusicOn = value;
    }

    /// <summary>The bare switch: setting it does not save.</summary>
    public bool IsSfxOn
    {
        get => Settings.SfxOn;
        set => Settings.SfxOn = value;
    }

    public void SwitchMusicAndSfx(bool state)
    {
        SetMusic(state);
        SetSfx(state);
    }

    public virtual void SetMusic(bool status)
    {
        IsMusicOn = status;
        SaveSoundSettings();
        if (status)
        {
            UnmuteBackgroundMusic();
        }
        else
        {
            MuteBackgroundMusic();
        }
    }

    /// <summary>Effects that are playing go on.</summary>
    public virtual void SetSfx(bool status)
    {
        IsSfxOn = status;
        SaveSoundSettings();
    }

    public virtual void MusicOn() => SetMusic(true);

    public virtual void MusicOff() => SetMusic(false);

    public virtual void SfxOn() => SetSfx(true);

    public virtual void SfxOff() => SetSfx(false);

    public virtual void SaveSoundSettings() => Host.ObjectStore.Save(Settings, _saveFileName, _saveFolderName);

    /// <summary>
    /// This file is the switches' only store. Earlier versions also kept the settings screen's switch in the save file: where
    /// this file is missing or damaged, that one is taken over, and either way it is dropped, so that the two never disagree.
    /// </summary>
    public virtual void LoadSoundSettings()
    {
        if (Host.ObjectStore.Load<SoundSettings>(_saveFileName, _saveFolderName) is { } saved)
        {
            Settings = saved;
        }
        else if (Host.SaveFile.Has(SaveKeys.Bgm))
        {
            var isOn = Host.SaveFile.Get(SaveKeys.Bgm, true);
            Settings = new SoundSettings { MusicOn = isOn, SfxOn = isOn };
            SaveSoundSettings();
        }

        Host.SaveFile.Delete(SaveKeys.Bgm);
    }

    /// <summary>Deletes the saved switches; those in memory stay.</summary>
    public virtual void ResetSoundSettings() => Host.ObjectStore.Delete(_saveFileName, _saveFolderName);

    /// <summary>Mutes the looping effects.</summary>
    public virtual void MuteAllSfx() => _loopingSounds.ForEach(source => source.IsMuted = true);

    public virtual void UnmuteAllSfx() => _loopingSounds.ForEach(source => source.IsMuted = false);

    public virtual void UnmuteBackgroundMusic() => _backgroundMusic?.IsMuted = false;

    public virtual void MuteBackgroundMusic() => _backgroundMusic?.IsMuted = true;
}
