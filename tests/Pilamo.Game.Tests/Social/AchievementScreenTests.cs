/*
 * Opens the menu's achievement list and the dialog about new friends and checks their texts,
 * colours and icons. Achievement definitions go into GameserverSettings and progress into the
 * local user; Open then clicks through to the list, which is read row by row. Friends are
 * announced through GameserverManager and read from the confirmation dialog.
 */
using Pilamo.Confirmator;
using Pilamo.Model;
using Pilamo.Popup;
using Pilamo.Social;

namespace Pilamo.Tests;

/// <summary>The achievements and the new friends, as the menu shows them.</summary>
public sealed class AchievementScreenTests : GameTest
{
    public AchievementScreenTests() => StartGame(MenuScene.Name);

    [Fact]
    public void The_list_shows_the_achieved_first_and_in_their_colour_and_each_opening_shows_the_latest()
    {
        GameserverSettings.Instance.achievements =
        [
            new() { key = "A", name = "Alpha", desc = "First" },
            new() { key = "B", name = "Beta", desc = "Second", icon = Content.Icons.Moon },
            new() { key = "C", name = "Gamma", desc = "Third", icon = Content.Icons.Sun },
        ];
        // Full progress counts as achieved; the half given to Alpha leaves it in the basic colour
        // with its description.
        GameserverManager.LocalUser.UpdateAchievement("C", 1);
        GameserverManager.LocalUser.UpdateAchievement("A", 0.5f);

        var screen = Open();
        var rows = screen.viewer.items;

        Assert.Equal([("Gamma", "Achieved!"), ("Alpha", "First"), ("Beta", "Second")], rows.Select(row => (row.texts[0].Text, row.texts[1].Text)));
        Assert.Equal([screen.achievedColor, screen.basicColor, screen.basicColor], rows.Select(row => row.colors[0].Color));
        // Without this the colour check could pass on two equal colours.
        Assert.NotEqual(screen.achievedColor, screen.basicColor);
        // Alpha defines no icon and so gets the default one.
        Assert.Equal([Content.Icons.Sun, screen.defaultAchievementIcon, Content.Icons.Moon], rows.Select(row => row.svgImages[0].Sprite));

        PopupWindow.instance.Hide();
        // Gives the popup time to go before Open looks for exactly one active viewer.
        Run(1);
        GameserverManager.LocalUser.UpdateAchievement("B", 1);
        // Beta and Gamma are both achieved now and stand in the order of the settings, not of
        // achieving.
        Assert.Equal(["Beta", "Gamma", "Alpha"], Open().viewer.items.Select(row => row.texts[0].Text));
    }

    [Fact]
    public void New_friends_are_named_as_they_are_and_several_are_counted()
    {
        GameserverManager.PerformFriendsAdded(1, [new User { name = "Ana" }]);
        Run(1);
        var dialog = ConfirmationManager.instance;
        Assert.Equal(("New friends", "Ana plays Pilamo now."), (dialog.header.Text, dialog.text.Text));

        dialog.cancelHitted();
        // A comma and a placeholder in a name must come through as plain text when the sentence is
        // formatted.
        GameserverManager.PerformFriendsAdded(3, [new User { name = "Bo, the 2nd {1}" }, new User { name = "Cy" }, new User { name = "Di" }]);
        Run(2);
        Assert.Equal("3 friends play Pilamo now, among them Bo, the 2nd {1}.", dialog.text.Text);
    }

    private AchievementsViewer Open()
    {
        Scenes.FindAll<Button>().Single(button => button.Name == "Achievements").Click();
        Run(1);
        // Single throws unless exactly one viewer is active, which also proves that the click
        // opened it.
        return Scenes.FindAll<AchievementsViewer>().Single(viewer => viewer.Object.IsActive);
    }
}
