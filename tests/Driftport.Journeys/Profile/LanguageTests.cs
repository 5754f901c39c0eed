/*
 * Changes the language through the profile, then opens panel after panel and reads the texts on
 * screen. Read adds what it finds wrong to _faults, which is asserted once at the end, so that one
 * run reports the whole list. The change has to come first, since it replaces Game.Instance and
 * the visits must walk the new scene. Visit puts the windows and pages back afterwards, so that
 * the next visit starts from the bare base.
 */
using System.Text.RegularExpressions;
using Driftport.LocalServer;

namespace Driftport.Journeys.Profile;

/// <summary>A change of language, followed by a walk over every panel of the base.</summary>
public sealed partial class LanguageTests : IDisposable
{
    /// <summary>
    /// As a set it reports a fault once even when several visits meet it, and sorting keeps the
    /// report's order steady.
    /// </summary>
    private readonly SortedSet<string> _faults = [];
    /// <summary>
    /// Holds the texts met on the walk, so that finding the ship's name in the new language proves
    /// the walk saw real content.
    /// </summary>
    private readonly HashSet<string> _read = [];
    private GameDriver _game = null!;

    /// <summary>
    /// Looked up at each use, because a reference kept from before the language change would lead
    /// into the old scene.
    /// </summary>
    private static UI_Panel_Main Root => Game.Instance.Pass!.UI;

    private static UI_Panel_PlayerInfo Profile => Game.Instance.PlayerInfo.Content;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Locale.en_US, Locale.zh_Hans)]
    [InlineData(Locale.zh_Hans, Locale.zh_Hant)]
    [InlineData(Locale.zh_Hant, Locale.en_US)]
    public void EveryPanelIsRedrawnInTheNewLanguage(Locale from, Locale to)
    {
        // The name "7" has neither three Latin letters nor a Chinese character, so the player's
        // own name cannot count as untranslated.
        var save = Saves.MidGame().With(player => player.system.Name = "7").WithServer(Outfit);
        _game = GameDriver.Start(save, new() { Language = from });
        ChangeTo(to);

        Read();
        VisitDock();
        VisitSideButtons();
        VisitPort();
        Widget[] pages =
            [Profile.m_Btn_ChangeName, Profile.m_Btn_ChangePlayerImg, Profile.m_Btn_ChangeLanguage, Profile.m_Btn_Settings];
        foreach (var page in pages)
            Visit(Root.m_Panel_Player.m_Btn_Player, page);

        Assert.True(_faults.Count == 0, string.Join('\n', _faults));
        Assert.Contains(Game.Instance.Ship.Config.Name.In(to), _read);
    }

    /// <summary>
    /// Puts equipment into the save, since VisitDock taps the first cell of the equipment list.
    /// </summary>
    private static void Outfit(PlayerContext context)
    {
        context.Player.equips = [new() { ID = "weapon_1", Type = EquipType.武器, Lv = 1, Allcrit = 0.01 }];
        context.Grant("weapon_5", 1);
    }

    /// <summary>
    /// The off-screen case stands first, so a hidden component drops out with all its children,
    /// whatever their own state.
    /// </summary>
    private static IEnumerable<TextField> TextsOf(Widget widget) => widget switch
    {
        { IsOnScreen: false } => [],
        TextField text => [text],
        Component parent => parent.Children.SelectMany(TextsOf),
        _ => [],
    };

    /// <summary>
    /// Gives the first fault that applies, or null. Markup goes first, or the word "color" in a tag
    /// would count as untranslated English in a Chinese text. An open brace means a placeholder
    /// that was not filled.
    /// </summary>
    private static string? FaultOf(TextField field) => Markup().Replace(field.Text, "") switch
    {
        var text when text.Contains("MISSING") || text.Contains('{') => "is unfinished",
        var text when Fonts.HasMissingGlyph(text) => "lacks a glyph",
        var text when (Game.Language == Locale.en_US ? Chinese() : English()).IsMatch(text) => "is not translated",
        _ => field.Overflows ? "does not fit" : null,
    };

    /// <summary>
    /// Turns "[size=90]Go[/size]" into "Go"; other bracketed text stays.
    /// </summary>
    [GeneratedRegex(@"\[/?(color|size)[^\]]*\]")]
    private static partial Regex Markup();

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Chinese();

    /// <summary>Two letters may be the suffix of a large number.</summary>
    [GeneratedRegex("[A-Za-z]{3}")]
    private static partial Regex English();

    private void ChangeTo(Locale language)
    {
        var (before, page) = (Game.Instance, Profile.m_Panel_ChangeLanguage);
        _game.Tap(Root.m_Panel_Player.m_Btn_Player);
        _game.Tap(Profile.m_Btn_ChangeLanguage);
        // Relies on the list standing in the order of the controller's pages, which bear the
        // locales' names.
        _game.Tap(page.m_List_Language.Children[page.m_Language.Pages.ToList().IndexOf($"{language}")]);
        _game.Tap(page.m_Btn_Use);
        _game.Tap(before.DoubleConfirm.Content.m_Btn_Confirm);
        // A new Game.Instance is the sign that the scene has reloaded, which is why the old one is
        // noted before the first tap.
        _game.Until(() => Game.Instance != before);
        _game.Settle();
    }

    private void VisitDock()
    {
        var (ship, chests, store) = (Root.m_Panel_StarShip, Root.m_Panel_Draw, Root.m_Panel_Store);
        Open(Root.m_Btn_Function_1);
        Visit(ship.m_Panel_Equip.m_List_Equip.Children[0], ship.m_Btn_ShipSkill, ship.m_Btn_ChangeStarShip);

        Open(Root.m_Btn_Function_2);
        // The hero's cell is found through a text on screen, so the hero page must already be open
        // when this argument is worked out.
        Visit(TextsOf(Root.m_Panel_HeroList).Select(text => text.Parent).OfType<UI_Btn_Hero>().First());

        Visit(Root.m_Btn_Function_3, chests.m_Panel_Compare.m_Btn_Replace, chests.m_Btn_Tips);
        Visit(Root.m_Btn_Function_3, chests.m_Bar_CastExp);
        Visit(Root.m_Btn_Function_4);

        Visit(Root.m_Btn_Function_5, store.m_Panel_HeroStore.m_Btn_Tips);
        Visit(Root.m_Btn_Function_5, store.m_Btn_Draw10, Root.m_Panel_GetHero.m_Btn_Confirm);
        Visit([Root.m_Btn_Function_5, .. store.m_List_Store.Children]);
    }

    private void VisitSideButtons()
    {
        var (buttons, mail) = (Root.m_List_SocialFunction.Children, Root.m_Panel_Mail);
        Open(buttons[0]);
        // The copy keeps the loop sound should the list change its rows while letters are opened.
        foreach (var letter in mail.m_List_Mail.m_List_mail.Children.ToList())
            Open(letter, mail.m_Panel_MailInfo.m_Btn_Close);
        Visit(mail.m_List_Mail.m_Btn_Delete);

        Visit(buttons[1]);
        Visit(buttons[2]);
        Visit(Root.m_Btn_7Day);

        // Its button has gone once the bonus is held, as in this save.
        Visit(() =>
        {
            Root.m_Panel_FirstPay.Show();
            Root.m_mainfunction.Page = "FirstPay";
        });
    }

    private void VisitPort()
    {
        Visit(Root.m_Btn_Reward);
        foreach (var building in Game.Instance.Buildings)
            Visit(() => Root.TouchBuilding(building));
        Visit(() => Root.ChoiceAD("trader", "1"));
    }

    private void Visit(params Widget[] buttons) => Visit(() => Open(buttons));

    private void Visit(Action open)
    {
        open();
        // Open has read the screen right after each tap; this second reading catches texts that
        // appear later.
        _game.Wait(1.5f);
        Read();

        // Each panel's own way out has a journey elsewhere.
        foreach (var window in Stage.Windows.Children.OfType<Window>().ToList())
            window.Hide();
        (Root.m_Rule.Page, Root.m_Next.Page, Profile.m_Funciton.Page) = ("No", "no", "no");
        (Root.m_mainfunction.Page, Root.m_function.Page) = ("no", "no");
    }

    private void Open(params Widget[] buttons)
    {
        foreach (var button in buttons)
        {
            _game.Tap(button);
            Read();
        }
    }

    private void Read()
    {
        // Starts at the stage's root, so windows and toasts over the panel are read too.
        foreach (var field in TextsOf(Stage.Root))
        {
            _read.Add(field.Text);
            if (FaultOf(field) is { } fault)
                _faults.Add($"'{field.Text}' in {field.Parent!.GetType().Name} {fault}.");
        }
    }
}
