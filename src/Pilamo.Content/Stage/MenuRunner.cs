namespace Pilamo.Content;

/// <summary>The runner on the menu's stage, who warms up while he waits and cheers a purchase.</summary>
public static class MenuRunner
{
    /// <summary>Seconds that he stands still after the menu opens.</summary>
    private const float Patience = 1.5f;
    private const float Blend = 0.25f;

    /// <summary>How far through a breath he may start something else.</summary>
    private const float Restless = 0.6f;

    /// <summary>Towards the camera, and a little towards the buttons.</summary>
    private const float Heading = 204;

    public static AnimatorController Controller { get; } = Describe();

    public static Animator Build(Transform stage)
    {
        var body = new SceneObject("Runner", stage);
        body.Transform.LocalEuler = new Vector3(0, Heading, 0);
        var animator = body.Add(new Animator { Controller = Controller, Skeleton = Anatomy.Skeleton, Bones = Anatomy.Skeleton.Build(body.Transform) });
        body.Add(new MenuAnimatorParameterProvider { controllerToProvide = Controller });
        Figure.Runner.Dress(body.Transform, animator.Bones);

        var shadow = new SceneObject("Shadow", body.Transform);
        shadow.Transform.LocalPosition = new Vector3(0, 0.01f, 0.04f);
        shadow.Add(new MeshRenderer { Mesh = Shapes.SoftDisc(0.55f), SharedMaterial = Materials.Transparent(Theme.Ink.WithAlpha(0.45f)) });
        return animator;
    }

    private static AnimatorController Describe()
    {
        var (idle, random) = (new FloatParameter("idle"), new FloatParameter("random"));
        var controller = new AnimatorController("Menu");
        var waiting = controller.Add(Idles.Waiting.Name, Idles.Waiting.Clip);

        AnimatorState Once(Move move)
        {
            var state = controller.Add(move.Name, move.Clip);
            state.To(waiting).AtExit().Over(Blend);
            return state;
        }

        foreach (var (index, move) in Idles.Pastimes.Index())
        {
            var share = (index + 1f) / Idles.Pastimes.Count;
            waiting.To(Once(move)).When(idle > Patience & random <= share * MenuAnimatorParameterProvider.RandomRange).AtExit(Restless).Over(Blend);
        }

        controller.FromAnyTo(Once(Idles.Cheer)).When(new TriggerParameter("deal"));
        return controller;
    }
}
