/*
 * Tests the training hall, where blocks stand on a circle of 30 columns, and the editor that buys,
 * places and recolours them. An arrangement is a text of kind-column-row entries joined by '|',
 * and Terrain.stayTerrain holds the height it gives each column. EnterHall stores such a text and
 * a coin balance before it loads the hall, because the hall builds itself from what is stored. The
 * tests then use the hall or the editor directly and compare heights, the written text, coins and
 * stock. Hall, Editor and Terrain are static, so a test has to enter the hall before it uses them.
 */
using CsCheck;
using Pilamo.Confirmator;
using Pilamo.Persist;
using Pilamo.Popup;
using Pilamo.TrainZone;

namespace Pilamo.Tests;

public sealed class TrainZoneTests : TowerTest
{
    // The catalogue's kinds by index: a cube, a step of one and two rows, a slab three columns wide, a pillar of
    // three rows, stairs, a wall two wide and two high, and a spire that nothing may stand on.
    private const int Cube = 0;
    private const int Stair = 1;
    private const int Slab = 2;
    private const int Pillar = 3;
    private const int Wall = 5;
    private const int Spire = 6;

    private static TrainingTerrain Hall => TrainingTerrain.Instance;

    private static TrainzoneEditor Editor => TrainzoneEditor.instance!;

    private static PlacableItem Kind(int id) => TrainzoneSetup.Instance.items[id];

    /// <summary>
    /// The row in a text is not trusted; it follows from the order of the entries. In "0-3-0|5-3-9"
    /// the wall lands on the cube, so row 9 is written back as 1 and the heights from column 3 are
    /// 1 + 2 = 3 and then 2. In the last case a stair at column 29 is 1 high there and continues
    /// with 2 in column 0.
    /// </summary>
    [Theory]
    [InlineData("0-3-0|2-3-1", 3, "2,1,1,0", "0-3-0|2-3-1")]
    [InlineData("2-3-1|0-3-0", 3, "2,1,1,0", "2-3-0|0-3-1")]
    [InlineData("0-3-0|5-3-9", 3, "3,2,0,0", "0-3-0|5-3-1")]
    [InlineData("1-29-0", 28, "0,1,2,0", "1-29-0")]
    public void A_text_stacks_its_blocks_in_the_order_given_and_wraps_round_the_circle(string text, int from, string heights, string written)
    {
        EnterHall("");
        Hall.Deserialize(text);

        Assert.Equal(heights, string.Join(',', Enumerable.Range(from, 4).Select(column => Terrain.stayTerrain[column % Columns])));
        Assert.Equal(written, Hall.Serialize());
    }

    /// <summary>
    /// Each case breaks one rule or just keeps it. A stair at 4 leaves columns 3 to 5 at 0, 1 and
    /// 2, so a slab at 3 has no even floor. A pillar and a cube make 4 rows, and one more cube
    /// still fits; after a second cube the column is at 5, where a wall of two rows would reach 7.
    /// Nothing fits on a spire, even though its floor is even.
    /// </summary>
    [Theory]
    [InlineData("", Cube, 4, true)]
    [InlineData("", Pillar, 4, true)]
    [InlineData("1-4-0", Slab, 3, false)]
    [InlineData("3-4-0|0-4-3", Cube, 4, true)]
    [InlineData("3-4-0|0-4-3|0-4-4", Wall, 4, false)]
    [InlineData("6-4-0", Cube, 4, false)]
    [InlineData("2-3-0", Stair, 3, true)]
    [InlineData("2-3-0", Stair, 5, false)]
    [InlineData("1-29-0", Cube, 0, true)]
    [InlineData("1-29-0", Wall, 29, false)]
    public void A_block_needs_an_even_floor_no_final_part_and_room_below_six_rows(string text, int kind, int column, bool fits)
    {
        EnterHall(text);

        Assert.Equal(fits, Hall.CanBePlaced(column, Kind(kind)));
    }

    [Fact]
    public void The_nearest_free_column_is_found_looking_back_first_and_the_view_turns_towards_it()
    {
        // Spires close every column except 8 and 12. Both are two away from 10, so the answer 8
        // shows that the search looks back first. A stair needs two neighbouring columns, finds
        // none, and gives -1.
        EnterHall(string.Join('|', Enumerable.Range(0, Columns).Where(column => column != 8 && column != 12).Select(column => $"6-{column}-0")));

        Assert.Equal(8, Hall.FindValidPosition(10, Kind(Cube), moveCamera: false));
        Assert.Equal(12, Hall.FindValidPosition(12, Kind(Cube), moveCamera: false));
        Assert.Equal(-1, Hall.FindValidPosition(10, Kind(Stair), moveCamera: false));
    }

    /// <summary>
    /// Each sample makes up to 40 random attempts and skips those that CanBePlaced refuses, so only
    /// legal arrangements are compared. It must run on one thread, because every sample restarts
    /// the game and uses the static hall and terrain.
    /// </summary>
    [Fact]
    public void Any_legal_arrangement_survives_its_text() => Gen.Int[0, 8].Select(Gen.Int[0, Columns - 1]).Array[0, 40].Sample(tries =>
    {
        EnterHall("");
        foreach (var (kind, column) in tries)
        {
            if (Hall.CanBePlaced(column, Kind(kind))) Hall.Place(column, Kind(kind), fast: false);
        }

        var text = Hall.Serialize();
        // Copies the heights before the text is loaded again, so the comparison has the old values
        // even if the rebuild fills the same array.
        int[] heights = [.. Terrain.stayTerrain];
        Hall.Deserialize(text);

        Assert.Equal(heights, Terrain.stayTerrain);
        Assert.Equal(text, Hall.Serialize());
        // The hall's own height and the shared terrain are two records of the same thing and must
        // agree in every column.
        Assert.All(Enumerable.Range(0, Columns), column => Assert.Equal(Hall.HeightOf(column), Terrain.stayTerrain[column]));
    }, iter: 40, threads: 1);

    [Fact]
    public void A_damaged_text_loads_what_it_can()
    {
        EnterHall("0-3-0|x-1|99-2-0|1-30-0|3|2-5-0|");

        Assert.Equal("0-3-0|2-5-0", Hall.Serialize());
        // The five are "x-1", the unknown kind 99, column 30 (the last is 29), the lone "3" and
        // the empty entry after the final '|'. Each costs one message, and the two good entries
        // still load.
        Assert.Equal(5, Logged.Count(entry => entry.Message.EndsWith("can't be deserialized.", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_text_beyond_the_editors_limits_builds_no_higher_than_it_with_a_few_lines()
    {
        // 20,000 cubes aim at one column, 2,000 entries are unreadable, and 2,000 pillars go round
        // the whole circle, where two of them already fill a column to its six rows.
        string[] entries = [.. Enumerable.Repeat("0-4-0", 20_000), .. Enumerable.Repeat("x", 2_000), .. Enumerable.Range(0, 2_000).Select(i => $"{Pillar}-{i % Columns}-0")];
        EnterHall(string.Join('|', entries));

        Assert.Equal(6, Hall.HeightOf(4));
        Assert.All(Enumerable.Range(0, Columns), column => Assert.InRange(Terrain.stayTerrain[column], 0, 6));
        Assert.InRange(Hall.positions.Count, 1, Columns * 6);
        // Thousands of entries are turned down, yet the log may carry only 2 to 12 lines about
        // them.
        Assert.InRange(Logged.Count(entry => entry.Message.Contains("cube", StringComparison.Ordinal)), 2, 12);
    }

    [Fact]
    public void Building_is_kept_at_once_so_that_leaving_loses_and_duplicates_nothing()
    {
        EnterHall("", coins: 100);
        Editor.Show();
        Step();
        Editor.ActionClick();
        var placed = Hall.positions.Keys.Single();
        // The cube costs 20 of the 100 coins, and the stored text already contains it although the
        // editor is still open.
        Assert.Equal((80, $"{Cube}-{Hall.positions[placed].step}-0"), (MoneyManager.GetMoneyAmount(), Stored()));

        Editor.Touched(placed);
        // With the placed block touched, the same action takes it up again: the stored text
        // becomes empty and the cube goes into stock instead of being refunded.
        Editor.ActionClick();
        Assert.Equal(("", 1), (Stored(), TrainzoneSetup.Instance.GetValue(Cube)));

        // This time the cube comes out of stock, so the stock falls to 0 and the balance stays at
        // 80.
        Editor.ActionClick();
        Assert.Equal(0, TrainzoneSetup.Instance.GetValue(Cube));
        Assert.Equal((80, 1), (MoneyManager.GetMoneyAmount(), Stored().Split('|').Length));

        static string Stored() => PersistData.Instance.Get<string>(EditorSetupHolder.terrainKey);
    }

    [Fact]
    public void The_builder_is_he_who_places_a_block_not_he_who_opens_the_editor()
    {
        // The hall already holds a cube, so loading it, opening the editor, leaving and coming
        // back must not count as building.
        EnterHall($"{Cube}-3-0", coins: 100);
        Editor.Show();
        Run(0.5);
        Editor.Hide();
        Editor.Show();
        Step();
        Assert.False(Built());

        Editor.ActionClick();
        Step();
        Assert.True(Built());

        static bool Built() => GameserverManager.LocalUser.IsAchieved(Content.Achievements.Builder);
    }

    [Fact]
    public void A_refused_purchase_offers_coins_and_the_hall_keeps_its_physics_step()
    {
        EnterHall("", coins: 5);
        // Noted before the purchase is refused, so that the popup can be shown to have left the
        // physics step alone.
        var step = Time.FixedStep;
        Editor.Show();
        Step();
        Editor.ActionClick();
        Run(0.5);

        Assert.Equal(("More coins", 5, step), (PopupWindow.instance.headerText.Text, MoneyManager.GetMoneyAmount(), Time.FixedStep));
        Assert.Empty(Hall.positions);
    }

    /// <summary>
    /// Leaving the editor settles a colour that was tried but not paid for. With 5 coins the marker
    /// goes back to a purchased colour and the popup offers coins; with 5000 the question is open
    /// and the colour remains tried until it is answered. Neither case has spent anything yet.
    /// </summary>
    [Theory]
    [InlineData(5, "More coins", false)]
    [InlineData(5000, "Apply repaint?", true)]
    public void A_repaint_asks_to_be_paid_for_only_when_the_coins_cover_it(int coins, string asked, bool stillTried)
    {
        EnterHall("", coins: coins);
        Editor.Show();
        Editor.SelectCategory(Array.FindIndex(Editor.categories, category => category.c == Category.Colors));
        var marker = Scenes.FindAll<ColorSelectableItem>().First(item => item.recolorPrice > 0);
        Editor.Touched(marker);
        Editor.ProccessArrowClick(1);
        Editor.Hide();
        Run(0.5);

        // Only one of the two windows is expected, so the title comes from the confirmation if
        // that is open and otherwise from the popup.
        var title = ConfirmationManager.instance.isActive ? ConfirmationManager.instance.header.Text : PopupWindow.instance.headerText.Text;
        Assert.Equal((asked, coins, stillTried), (title, MoneyManager.GetMoneyAmount(), !marker.IsPurchased()));
    }

    [Fact]
    public void A_table_brought_by_the_cloud_replaces_the_one_kept()
    {
        EnterHall("");
        EditorSetupHolder.SetValue(TrainzoneSetup.blockKey, Pillar, 2, save: true);
        // The text "3-5" means five pillars. Since it arrives with Source.Server, the table
        // already read into memory must give way to it, so the value is 5 and not the 2 set just
        // before.
        PersistData.Instance.Set(TrainzoneSetup.blockKey, "3-5", source: Source.Server);

        Assert.Equal(5, TrainzoneSetup.Instance.GetValue(Pillar));
    }

    [Fact]
    public void A_repaint_keeps_the_colours_of_the_other_markers_and_an_empty_palette_is_ignored()
    {
        EnterHall("");
        var (red, green) = (new Color(1, 0, 0), new Color(0, 1, 0));
        var mesh = new Mesh { Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY], Colors = [red, green, red], Triangles = [0, 1, 2] };
        var both = new SceneObject("Both").Add(new MeshRenderer { Mesh = mesh }).Object.Add(new ColorSelectableItem
        {
            id = 40,
            sourceColors = [red, green],
            colors = [Color.White, new Color(0.5f, 0.5f, 0.5f)],
        });
        // This marker covers only green and has its own copy of the mesh, yet its blue must also
        // reach the green vertex of the first mesh.
        var other = new SceneObject("Other").Add(new MeshRenderer { Mesh = mesh.Copy() }).Object
            .Add(new ColorSelectableItem { id = 41, sourceColors = [green], colors = [new Color(0, 0, 1)] });
        var blank = new SceneObject("Blank").Add(new ColorSelectableItem { id = 42, sourceColors = [red] });
        Step();

        both.SetColor(1, save: false);
        other.SetColor(0, save: false);
        blank.SetColor(3, save: true);

        var painted = both.Require<MeshRenderer>().Mesh!.Colors.ToArray();
        // The red vertices keep the grey of the first marker's second colour, and the green one
        // shows the blue set after it.
        Assert.Equal([new Color(0.5f, 0.5f, 0.5f), new Color(0, 0, 1), new Color(0.5f, 0.5f, 0.5f)], painted);
        // The marker has no colours to choose from, so index 3 must not be saved even though
        // saving was asked for.
        Assert.Equal(0, EditorSetupHolder.GetValue(ColorSelectableItem.key, 42));
    }

    /// <summary>
    /// The arrangement and the coins must be stored after StartGame and before the tower loads. The
    /// closing check takes the exceptions logged on the way in and accepts only FormatException;
    /// having none passes as well.
    /// </summary>
    private void EnterHall(string arrangement, int coins = 0)
    {
        StartGame();
        PersistData.Instance.Set(EditorSetupHolder.terrainKey, arrangement);
        PersistData.Instance.Set(MoneyManager.moneyKey, coins);
        LoadTower(TrainZoneScene.Name);
        Step();

        // A new player's tables are empty texts, which read as damaged, and as empty.
        foreach (var table in new[] { TrainzoneSetup.blockKey, PlacableItem.unlockedKey, ColorSelectableItem.key }) EditorSetupHolder.GetDict(table);
        Assert.All(TakeExceptions(), exception => Assert.IsType<FormatException>(exception));
    }
}
