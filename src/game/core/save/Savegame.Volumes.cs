/*
 * Reads both volumes straight from the store, where a missing key gives 1 for effects and 0.8 for
 * music.
 */
namespace Kelvrano.Game;

public sealed partial class Savegame
{
    private const string FxVolumeKey = "FX_VOLUME";
    private const string MusicVolumeKey = "MUSIC_VOLUME";

    /// <summary>From 0 to 1. Setting it sets the mixer too.</summary>
    public float FxVolume
    {
        get => Store.GetFloat(FxVolumeKey, 1);
        set
        {
            // The value is passed on as given, so the caller keeps it in range.
            Tables.ApplyFxVolume(value);
            Store.SetFloat(FxVolumeKey, value);
        }
    }

    /// <inheritdoc cref="FxVolume"/>
    public float MusicVolume
    {
        get => Store.GetFloat(MusicVolumeKey, 0.8f);
        set
        {
            Tables.ApplyMusicVolume(value);
            Store.SetFloat(MusicVolumeKey, value);
        }
    }
}
