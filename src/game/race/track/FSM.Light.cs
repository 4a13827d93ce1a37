/*
 * Gives a level the weather of its tile set by copying stored colours and fog into the current
 * lighting. ApplyLightSettings picks the entry whose array index is the level's tilesetIdx, and
 * its Apply overwrites seven lighting properties, so none of those keeps a value from the level
 * before.
 */
namespace Kelvrano.Game;

// The weather of each tile set.
public sealed partial class FSM
{
    public SceneLightSettings[] lightSettingsPerTileset = [];

    /// <summary>
    /// An index outside the array gives null, and the lighting then stays as it was.
    /// </summary>
    public void ApplyLightSettings(LevelData level) => lightSettingsPerTileset.ElementAtOrDefault(level.tilesetIdx)?.Apply();

    /// <summary>Ambient light, sky and fog.</summary>
    public sealed class SceneLightSettings
    {
        public enum AmbientMode { Sky, Trilight, Flat }

        /// <summary>Not applied: the ambient light always has its three colours.</summary>
        public AmbientMode ambientMode;

        public Color ambientSkyColor = Color.White;
        public Color ambientEquatorColor = Color.White;
        public Color ambientGroundColor = Color.White;
        public Color skyColor = Color.White;
        public bool fog;
        public Color fogColor = Color.White;
        public float fogDensity = 0.002f;

        public void Apply()
        {
            var lighting = Lighting.Current;
            lighting.AmbientSky = ambientSkyColor;
            lighting.AmbientEquator = ambientEquatorColor;
            lighting.AmbientGround = ambientGroundColor;
            lighting.SkyColor = skyColor;
            lighting.Fog = fog;
            lighting.FogColor = fogColor;
            lighting.FogDensity = fogDensity;
        }
    }
}
