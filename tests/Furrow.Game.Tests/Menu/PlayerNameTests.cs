/*
 * Checks how a player's name travels from the settings, or straight from the store, to the farm
 * sign. TypeName goes through the interface: it opens the panel, focuses the field, types and
 * saves. Other tests write the name to the store before the menu starts, so the same limits on
 * characters and length must also hold when a name is read.
 */
using Furrow.Engine.Hosting;
using Furrow.Engine.Rendering;
using Furrow.Engine.UI;
using Furrow.Game.FrontEnd;

namespace Furrow.Game.Tests.Menu;

public class PlayerNameTests
{
    private static HeadlessHost TypeName(string typed)
    {
        var host = MenuHost.StartMenu();
        host.Click("SettingsButton");
        host.Click("ChangeNameButton");
        var field = host.Object("NameField").GetComponent<TextField>()!;
        // The field gets focus from a real press and release at its centre, with a frame after
        // each. The typed text then needs a frame of its own before the save button is clicked.
        var centre = field.ScreenArea.Centre;
        host.PointerDown(centre);
        host.Step();
        host.PointerUp(centre);
        host.Step();
        host.Runtime.Input.Type(typed);
        host.Step();
        host.Click("SaveNameButton");
        host.Step();
        return host;
    }

    [Fact]
    public void A_saved_name_is_stored_the_panel_closes_and_the_farm_sign_shows_it_next_time()
    {
        var host = TypeName("ABC");
        Assert.Equal("ABC", host.Store.GetString(PlayerName.Key));
        Assert.Contains("GoldAmount ABC", host.LogLines);
        Assert.False(host.Object("NamePanel").ActiveSelf);

        // Loading the menu again makes the sign take its text from the stored name.
        host.Runtime.Loader.Load(Game.Shared.GameScenes.Menu);
        host.Step(2);
        Assert.Equal("ABC", host.Object("FarmSign").GetComponent<Text3D>()!.Text);
    }

    [Fact]
    public void The_name_field_keeps_a_name_short_and_takes_no_odd_characters()
    {
        var host = TypeName("Bob <script>&; the very long farmer name");
        string stored = host.Store.GetString(PlayerName.Key);
        // The characters <, >, & and ; are dropped first and the rest is cut at 16, so dropped
        // characters do not use up the length.
        Assert.Equal("Bob script the v", stored);
        Assert.True(stored.Length <= PlayerName.MaxLength);
    }

    [Theory]
    [InlineData("Ann\u0007\nSmith\t", "AnnSmith")]
    [InlineData("\u001b[31mRed", "31mRed")]
    public void A_name_edited_into_the_file_obeys_the_typed_rule(string stored, string shown)
    {
        var host = MenuHost.StartMenu(h => h.Store.SetString(PlayerName.Key, stored));
        Assert.Equal(shown, host.Object("FarmSign").GetComponent<Text3D>()!.Text);
    }

    [Fact]
    public void A_huge_name_in_the_file_is_cut_to_the_name_length_and_logged_without_its_text()
    {
        var host = MenuHost.StartMenu(h => h.Store.SetString(PlayerName.Key, new string('W', 100_000)));
        Assert.Equal(new string('W', PlayerName.MaxLength), host.Object("FarmSign").GetComponent<Text3D>()!.Text);
        // The stored name has 100,000 characters, so a log line that quoted it would far exceed
        // 200.
        Assert.All(host.LogLines, line => Assert.True(line.Length < 200));
    }

    [Fact]
    public void The_titles_name_button_opens_the_name_panel_over_the_settings()
    {
        var host = MenuHost.StartMenu();
        host.Click("NameButton");
        Assert.True(host.Object("SettingsPanel").ActiveSelf);
        Assert.True(host.CanClick("SaveNameButton"));
        host.Click("NameCancelButton");
        Assert.False(host.Object("NamePanel").ActiveSelf);
        // Cancel closes the name panel alone and leaves the settings usable beneath it.
        Assert.True(host.CanClick("SettingsCloseButton"));
    }
}
