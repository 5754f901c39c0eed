/*
 * Opens, claims, deletes and sends letters through the mail screens and checks the stock, the
 * stored mails and the requests made. The tests share the _game field and the properties that look
 * widgets up from it, while Mailbox.Send puts further letters in the box on the server's side. A
 * letter opens from the list in the box, so a test opens the box first; the send mode shows its
 * window directly.
 */
using Driftport.LocalServer;

namespace Driftport.Journeys.Offers;

/// <summary>The mailbox, by taps.</summary>
public sealed class MailTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each has its own game. Diamonds start at
    /// 0, which makes the stock equal to what the letters paid.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Start(Saves.OnStage(2).WithItem(ItemIds.Diamond, 0));

    private UI_Panel_Main Main => _game.Screen<UI_Panel_Main>();

    private UI_Panel_MailList Box => Main.m_Panel_Mail.m_List_Mail;

    private UI_Panel_MailInfo Letter => Main.m_Panel_Mail.m_Panel_MailInfo;

    private string Body => Letter.m_List_MailInfo.ChildAt<UI_Lab_MailInfo>(0).m_n1.Text;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheWelcomeMailIsReadClaimedAndDeleted()
    {
        _game.Tap(Main.m_List_SocialFunction.Children[0]);
        _game.Tap(Box.m_List_mail.Children[0]);
        Assert.Equal(("Your licence", "yes"), (Letter.m_n1.Text, Letter.m_Reward.Page));

        _game.Tap(Letter.m_Btn_Get);
        CloseRewards();
        Assert.Equal(200, _game.Stock(ItemIds.Diamond));

        _game.Tap(Box.m_List_mail.Children[0]);
        // The letter is opened a second time here, yet ReadMail has been sent just once: a letter
        // already read is not reported again.
        Assert.Equal((1, "get"), (_game.Network.Count("ReadMail"), Letter.m_Reward.Page));
        _game.Tap(Letter.m_Btn_Delete);
        Assert.Equal(0, Box.m_List_mail.Count);
        Assert.False(Box.m_Btn_Delete.Enabled || Box.m_Btn_GetAll.Enabled);
        _game.Tap(Box.m_Btn_Close);
        Assert.Equal("no", Main.m_mainfunction.Page);
    }

    [Fact]
    public void MailThatFallsDueArrivesInTheOpenBoxUnasked()
    {
        var entry = Main.m_List_SocialFunction.ChildAt<UI_Btn_SocialFunction>(0);
        _game.Tap(entry);
        // Counted after the box has opened, so that the equal count below proves that the new
        // letter came without a request from the game.
        var requests = _game.Network.Requests.Count;

        _game.Skip(TimeSpan.FromHours(2));
        _game.Until(() => Box.m_List_mail.Count == 2, 60);
        Assert.Equal((requests, "2"), (_game.Network.Requests.Count, entry.m_n15.Text));

        // The button named m_Btn_Delete claims everything, here 200 diamonds and 20 more, and the
        // one named m_Btn_GetAll empties the box.
        _game.Tap(Box.m_Btn_Delete);
        CloseRewards();
        Assert.Equal(220, _game.Stock(ItemIds.Diamond));
        _game.Tap(Box.m_Btn_GetAll);
        Assert.Empty(_game.Stored.mails);
    }

    [Theory]
    [InlineData("arena_daily", "No. 12")]
    [InlineData("arena_season", "place 12")]
    [InlineData("boss_rank", "No. 7")]
    public void ARankingMailTellsItsRank(string row, string rank)
    {
        // Both ranks are set to different numbers, so a text that took the wrong one would show:
        // the arena rows must tell 12 and the boss row 7. The new letter is expected at the top,
        // ahead of the welcome mail.
        _game.Edit(context => Mailbox.Send(context, new T_Mail { configid = row, pvp排名 = 12, boss排名 = 7 }));

        _game.Tap(Main.m_List_SocialFunction.Children[0]);
        _game.Tap(Box.m_List_mail.Children[0]);

        Assert.Contains(rank, Body);
        Assert.Equal("yes", Letter.m_Reward.Page);
    }

    [Fact]
    public void APressOnAFlungBoxOnlyStopsItAndATapOnceItRestsOpensALetter()
    {
        // Twelve letters make the list long enough to scroll and glide.
        _game.Edit(context =>
        {
            for (var day = 1; day <= 12; day++)
                Mailbox.Send(context, new T_Mail { configid = "arena_daily", pvp排名 = day * 7 });
        });
        _game.Tap(Main.m_List_SocialFunction.Children[0]);
        _game.Wait(1);
        var list = Box.m_List_mail;
        var (bottom, middle) = (list.ScreenBounds.Bottom - 60, list.ScreenBounds.Center);
        // A drag of 240 in a tenth of a second lets go at speed, so the list glides on from
        // releasedAt.
        _game.Drag(new(middle.X, bottom), new(middle.X, bottom - 240), seconds: 0.1f);
        var releasedAt = list.Scroll!.Position;

        _game.Wait(0.085f);
        _game.HoldAt(middle, 0);
        var stoppedAt = list.Scroll.Position;
        _game.Wait(1);
        // Without this check the test could pass on a list that was already at rest. The next one
        // shows that the press held the list where it was and opened nothing.
        Assert.True(stoppedAt > releasedAt, "The box was not gliding.");
        Assert.Equal((false, 0, stoppedAt), (Letter.IsOnScreen, _game.Network.Count("ReadMail"), list.Scroll.Position));

        _game.TapAt(middle);
        Assert.True(Letter.IsOnScreen, "A tap on the box at rest opened no letter.");
    }

    [Fact]
    public void TheSendModeSendsAnInstantMailAndPromisesNothingForATimedOne()
    {
        var window = Game.Instance.PanelMail;
        window.Show();
        // The array holds the recipients, as the text ending in 3人 shows for three of them. The
        // single SendMail counted at the end covers this tap too: the timed lunch mail must send
        // nothing.
        window.Content.Show("lunch", null, Preview: true, [0], null);
        _game.Tap(window.Content.m_Btn_Get);
        Assert.Contains("无法", window.Content.m_n6.Text);

        window.Content.Show("welcome", null, Preview: true, [1, 2, 3], null);
        Assert.EndsWith("3人", window.Content.m_n6.Text);
        _game.Tap(window.Content.m_Btn_Get);
        Assert.Equal(1, _game.Network.Count("SendMail"));
        Assert.False(Stage.HasModalWindow);
    }

    private void CloseRewards()
    {
        // The rewards need time to open, since the one tap that closes them goes to a fixed point
        // whether or not they are there.
        _game.Wait(2);
        _game.TapAt(new Vector2(360, 1240));
        _game.Until(() => !Stage.HasModalWindow);
    }
}
