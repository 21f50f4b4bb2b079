namespace Pilamo.Quality;

/// <summary>Of objects listed by rising quality, keeps active the finest that the level allows.</summary>
public sealed class ObjectByQuality : QualityDependent
{
    public QualityObject[] meshes = [];

    protected override void QualityChanged(int quality)
    {
        for (var i = 0; i < meshes.Length; i++)
        {
            var allowed = meshes[i].quality <= quality;
            meshes[i].gameObject?.Active = allowed;
            if (allowed && i > 0) meshes[i - 1].gameObject?.Active = false;
        }
    }

    /// <summary>An object, and the lowest quality level that shows it.</summary>
    public sealed class QualityObject
    {
        public int quality;
        public SceneObject? gameObject;

        public override string ToString() => $"{quality} : {gameObject?.Name ?? "SELECT OBJECT "}";
    }
}
