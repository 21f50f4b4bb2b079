namespace Pilamo;

public sealed partial class SceneSet
{
    /// <summary>One look of a tower.</summary>
    public struct Scene()
    {
        public string name = "";
        public Color mainColor;

        /// <summary>Used round and round, so one is enough.</summary>
        public Color[] cubeColors = [];
        public int backgroundId;
        public Color background;
        public Color fogColor;
        public int musicId;
        public AmbientParticle? ambientParticles;
        public ScenePart?[] sceneParts = [];
    }

    /// <summary>One step of a tower's progression.</summary>
    public struct SceneLevel
    {
        /// <summary>The step applies above this floor.</summary>
        public float start;
        public int sceneId;

        /// <summary>Granted when the run leaves this step for the next.</summary>
        public string? achievementKey;

        /// <summary>Seconds between two pieces.</summary>
        public float spawnSpeed;
        public float terrainSpeed;
        public int resurrectPrice;
    }
}
