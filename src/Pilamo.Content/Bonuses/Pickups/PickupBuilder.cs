using Pilamo.Bonusator;

namespace Pilamo.Content;

/// <summary>Makes the templates of pickups. A gift floats in a halo; a trap squats in a red glow under a warning sign.</summary>
internal static class PickupBuilder
{
    private const string CollectedSound = "bonus";
    private const float GiftReach = 0.5f;
    private const float GiftHover = 0.3f;

    /// <summary>Less than it looks, so that a jump that seems to clear it does.</summary>
    private const float TrapReach = 0.25f;
    private const float SignHeight = 1;
    private const float HaloSize = 1.9f;

    private static readonly Shader Gloss = new(Embedded.Text("pickup.glsl"), Embedded.Text) { Name = "Pickup" };

    private static readonly Shader Light = new(Embedded.Text("pickup-halo.glsl"), Embedded.Text)
    {
        Name = "Pickup halo",
        Queue = RenderQueue.Transparent,
        Blend = BlendMode.Alpha,
        DepthWrite = false,
    };

    /// <summary>Each model with its outline, the same in every tower, so each pair is made once.</summary>
    private static readonly WorldCache<string, (Mesh Model, Mesh Outline)> Meshes = new();

    /// <summary>Null for a bonus that has no pickup.</summary>
    public static UniversalBonusPoint? TemplateOf(BonusDefinition bonus) =>
        bonus.Model is { } model ? Template.Build(() => bonus.IsTrap ? Trap(bonus, model) : Gift(bonus, model)) : null;

    private static UniversalBonusPoint Gift(BonusDefinition bonus, Func<Color, MeshBuilder> model)
    {
        var root = Trigger(bonus.Name, GiftReach, GiftHover);
        var body = Child("Body", root.Transform, GiftHover);
        body.Object.Add(new PickupLook { Floating = Solid(bonus.Name, () => model(bonus.Color), body), Halo = Halo(body, bonus.Color, keywords: "") });
        var pickup = root.Add(new UniversalBonusPoint());
        pickup.onUsed.Wire(() => SoundEffectPlayer.Instance.play(CollectedSound));
        return pickup;
    }

    private static DangerousBonusPoint Trap(BonusDefinition bonus, Func<Color, MeshBuilder> model)
    {
        var root = Trigger(bonus.Name, TrapReach, -TrapReach);
        var body = Child("Body", root.Transform);
        Solid(bonus.Name, () => model(bonus.Color), body);
        body.Object.Add(new PickupLook { Floating = Solid("trap sign", TrapModels.Sign, Child("Sign", body, SignHeight)), Halo = Halo(body, Theme.Bad, "TRAP") });
        return root.Add(new DangerousBonusPoint { toDestinationSpeed = 0.15f, jumpHeight = 0 });
    }

    // Like a coin, it meets only the runner and falling pieces.
    private static SceneObject Trigger(string name, float radius, float height)
    {
        var root = new SceneObject(name) { Layer = PhysicsLayers.Coin };
        root.Add(new SphereCollider { IsTrigger = true, Radius = radius, Center = new Vector3(0, height, 0) });
        return root;
    }

    private static Transform Solid(string name, Func<MeshBuilder> model, Transform parent)
    {
        var (mesh, outline) = MeshesOf(name, model);
        var solid = Child("Model", parent);
        solid.Object.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = new Material(Gloss) { Name = Gloss.Name } });
        Child("Outline", solid).Object.Add(new MeshRenderer { Mesh = outline, SharedMaterial = Outline() });
        return solid;
    }

    private static (Mesh Model, Mesh Outline) MeshesOf(string name, Func<MeshBuilder> model) =>
        Meshes.Made(
            name,
            () =>
            {
                var mesh = model().Build("Pickup");

                // The line would tear at the sharp edges of the model itself.
                return (mesh, Carving.Smoothed(mesh));
            },
            usable: made => made.Model.IsAlive() && made.Outline.IsAlive());

    private static Material Outline()
    {
        var line = Materials.Outline(Theme.Ink);
        line.SetFloat("_Width", 0.03f);
        return line;
    }

    private static Material Halo(Transform parent, Color color, string keywords)
    {
        var material = new Material(Light) { Name = Light.Name, Color = color, Keywords = keywords };
        Child("Halo", parent).Object.Add(new MeshRenderer { Mesh = Shapes.Quad(HaloSize, HaloSize), SharedMaterial = material });
        return material;
    }

    private static Transform Child(string name, Transform parent, float height = 0)
    {
        var child = new SceneObject(name, parent).Transform;
        child.LocalPosition = new Vector3(0, height, 0);
        return child;
    }
}
