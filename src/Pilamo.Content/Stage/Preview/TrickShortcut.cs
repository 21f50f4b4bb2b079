using Pilamo.SkillVisualiser;

namespace Pilamo.Content;

/// <summary>The way from the challenge's card to its trick in the tricks view.</summary>
internal static class TrickShortcut
{
    /// <summary>Seconds. Opened at once, the view would be walked straight back out of.</summary>
    private const float OpeningDelay = 0.1f;

    public static PreviewTrickFromAnywhere Build(MenuFrame menu, UISkillVisualiser skills)
    {
        var shortcut = new SceneObject("Trick shortcut").Add(new PreviewTrickFromAnywhere { visualiser = skills, menuOperations = menu.Operations });
        shortcut.onClick.Wire(() => Invoker.InvokeDelayed(menu.Does(MenuOperation.TricksShow).Invoke, OpeningDelay, TimeType.GameTime));
        return shortcut;
    }
}
