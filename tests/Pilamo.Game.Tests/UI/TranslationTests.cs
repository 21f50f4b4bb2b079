/*
 * Tests translation from the raw table up to the labels, on a device set to German. The table
 * tests parse text directly; the others load a scene or make a label and read what it shows.
 * German is thus the language wherever no preference is stored and none is switched to.
 */
using System.Text.RegularExpressions;
using static Pilamo.Content.Kit;

namespace Pilamo.Tests;

public sealed class TranslationTests() : GameTest(new WorldSettings { Device = new DeviceProfile { Language = SystemLanguage.German } })
{
    [Fact]
    public void A_damaged_row_spoils_no_other()
    {
        // The keys "A" and " a " both become "a", and the first row wins. Its fourth cell is
        // dropped, its doubled quotes become single ones, and its line break becomes \r\n. "tall"
        // ends at a bare \r, keeps a quote inside its cell and has one value only. A line break
        // within a key is removed.
        var table = Translates.Load("key,en,de\nA,a,\"x, \"\"y\"\"\nz\",extra\r\n\n a ,second,zweite\rtall,5\" tall\n\"two\nlines\",2,zwei", 7);

        Assert.Equal(["en", "de"], table.languages);
        Assert.Equal(["a", "tall", "twolines"], table.Keys);
        Assert.Equal(["a", "x, \"y\"\r\nz"], table["a"].Values);
        Assert.Equal(["5\" tall"], table["tall"].Values);
        // A table is refused as a whole if its first line is not the header or a quote in the
        // header is never closed.
        Assert.False(Translates.Load("\nkey,en\na,b", 1).IsUsable);
        Assert.False(Translates.Load("key,\"en\na,b", 1).IsUsable);
    }

    [Fact]
    public void Every_packaged_row_is_whole_and_keeps_its_placeholders()
    {
        // Sorted, because a translation may put its placeholders in another order. The pattern
        // stops after the digits, so what follows them within the braces is not compared.
        static string[] Placeholders(string text) => [.. Regex.Matches(text, @"\{\d+|\^").Select(match => match.Value).Order()];

        Assert.All(Translates.Load(Languages.Csv, 1), row =>
        {
            Assert.True(Languages.Covers(row.Key));
            // The key has to be what ParseKey makes of the English text, or a label written in
            // English would miss its row.
            Assert.Equal(row.Key, LanguageManager.ParseKey(row.Value["en"]));
            Assert.All(row.Value.Values, text => Assert.Equal(Placeholders(row.Key), Placeholders(text)));
        });
        Assert.False(Languages.Covers("Nobody translated this|1"));
    }

    // A stored code that the table lacks leads to English, not to the system's German.
    [Theory]
    [InlineData(null, "de")]
    [InlineData("en", "en")]
    [InlineData("xx", "en")]
    public void The_first_language_is_the_chosen_one_or_the_systems(string? stored, string expected)
    {
        if (stored is not null) Preferences.SetString("language", stored);
        Load(() => Body("Play"));
        Assert.Equal(expected, LanguageManager.langCode);
    }

    // The text before the first bar is the key, trimmed; the part after it holds arguments
    // separated by commas, and a further part is ignored. A text without a row is still filled in,
    // {1} with b and {0} with a. A placeholder without an argument stays as written.
    [Theory]
    [InlineData(" get ^ {0}|250|ignored", "Noch ^ 250 holen")]
    [InlineData("No row {1} {0}|a,b", "No row b a")]
    [InlineData("Braces {0}", "Braces {0}")]
    [InlineData("Too few {1}|a", "Too few {1}")]
    public void Arguments_fill_the_translated_text(string text, string shown)
    {
        var label = Body("");
        label.SetTranslatedText(text);
        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void Labels_follow_the_language_but_names_numbers_and_cleared_texts_stay()
    {
        Label[] labels = [];
        Load(() => labels = [Body("Play"), Body("Play").Verbatim(), Body("Play"), Body("Play"), Body("Play"), Body("")]);
        Assert.Equal("Spielen", labels[0].Text);
        labels[2].SetNumber(12);
        labels[3].SetTranslatedText("");
        labels[4].SetLiteralText("Spielen");
        // AsArgument keeps the comma, the bar and the braces from being read as syntax, so the
        // whole string fills {0}.
        labels[5].SetTranslatedText("Unlock gesture {0}|" + "<b>a,b|{1}".AsArgument());

        LanguageManager.SetLangCode("en");

        Assert.Equal(["Play", "Play", "12", "", "Spielen", "Unlock gesture <b>a,b|{1}"], labels.Select(label => label.PlainText));
        Assert.Equal("en", Preferences.GetString("language"));
    }

    [Fact]
    public void A_translator_shows_the_language_it_is_asked_for_and_takes_a_new_key_when_told()
    {
        // A verbatim label does not translate itself, so the changes below come from the
        // translator.
        var label = Body("").Verbatim();
        label.Text = "Play";
        var translator = label.Object.Add<TextTranslator>();
        Step();
        var shown = new List<string>();
        foreach (var code in new[] { "en", "de", "xx" })
        {
            translator.showLang(code);
            shown.Add(label.Text);
        }

        label.Text = "Settings";
        // The new key is read from the label's current text; the argument plays no part.
        translator.updateValue("ignored");
        translator.showLang("de");
        shown.Add(label.Text);

        Assert.Equal(["Play", "Spielen", "Play", "Einstellungen"], shown);
        Assert.Equal("de", LanguageManager.langCode);
    }

    [Fact]
    public void The_selector_shows_and_switches_the_language()
    {
        StackLayout selector = null!;
        Load(() => selector = LanguageSelector.Build());
        var choices = selector.GetAllInChildren<Button>();
        Assert.Equal(["English", "Deutsch"], choices.Select(choice => choice.GetInChildren<Label>()!.Text));
        Assert.Equal("Sprache", selector.GetInChildren<Label>()!.Text);

        // The same selector is kept, so its heading, the first label in it, has to change in
        // place.
        choices[0].Clicked.Invoke();
        Assert.Equal("Language", selector.GetInChildren<Label>()!.Text);
        choices[1].Clicked.Invoke();
        Assert.Equal(("de", "Sprache"), (LanguageManager.langCode, selector.GetInChildren<Label>()!.Text));
    }
}
