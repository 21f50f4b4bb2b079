/*
 * Sets up the manager that spawns coins on the tower and the template it spawns them from. The
 * template's root carries the trigger, the sound and the Coin, while a child body carries what is
 * seen. CoinDestination ties the end of the coins' flight to the icon beside the counter.
 */
using Pilamo.Quality;
using Pilamo.ValueAnimator;

namespace Pilamo.Content;

/// <summary>The coins of a tower.</summary>
internal static class CoinsBuilder
{
    private const float SecondsBetweenCoins = 2.5f;

    /// <summary>The lowest quality level that draws the coin round; below it, a coin has fewer sides.</summary>
    private const int FullCoinFrom = 2;

    private static readonly Shader Gold = new(Embedded.Text("coin.glsl"), Embedded.Text) { Name = "Coin" };

    public static CoinsManager Build(TextEffect counter)
    {
        var root = new SceneObject("Coins on the tower");
        root.Add<ValAnimator>();
        var coins = root.Add(new CoinsManager
        {
            enableSelfSpawn = true,
            spawnSpeed = SecondsBetweenCoins,
            prefab = Template.Build(BuildCoin),
            text = counter,

            // The counter has a coin beside it already.
            prefix = "",
            coinsIcon = Icons.Coin,
        });
        // The counter must already have a parent with a vector image among its children, or this
        // fails.
        var icon = counter.Transform.Parent!.GetInChildren<VectorImage>()!;
        root.Add(new CoinDestination { Coins = coins, Icon = (RectTransform)icon.Transform });
        return coins;
    }

    private static Coin BuildCoin()
    {
        var root = new SceneObject("Coin") { Layer = PhysicsLayers.Coin };
        // The root stays at the top of the column, so the trigger is raised by the same hover as
        // the visible body.
        root.Add(new SphereCollider { IsTrigger = true, Radius = CoinMesh.Radius, Center = new Vector3(0, CoinLook.Hover, 0) });
        var coin = root.Add(new Coin { coinsSound = root.Add(SoundEffects.CoinSource()) });

        var body = new SceneObject("Body", root.Transform);
        var full = CoinMesh.Build();
        body.Add(new MeshRenderer { Mesh = full, SharedMaterial = new Material(Gold) { Name = "Coin" } });
        // With the threshold at 2, levels 0 and 1 get the plain mesh and higher ones the full
        // mesh.
        body.Add(new MeshByQuality { meshes = [new() { quality = 0, mesh = CoinMesh.Build(plain: true) }, new() { quality = FullCoinFrom, mesh = full }] });
        // It moves the child body, so spinning, bobbing and flattening leave the trigger on the
        // root unchanged.
        body.Add(new CoinLook { Coin = coin });
        return coin;
    }
}
