/*
 * Lists the player's mails and opens one of them on the info page. Show rebuilds the rows and the
 * state of the two bulk buttons from Game.Player.mails each time, and Refresh repeats it, so the
 * panel keeps no copy that could go stale. The bulk buttons test their condition again when
 * clicked and show a tip, not a request, when no mail qualifies.
 */
namespace Driftport.Client.UI;

/// <summary>The mailbox, with the page of the mail that is open.</summary>
public sealed partial class UI_Panel_Mail : IStateView
{
    // The two buttons are named the wrong way round.
    private Widget ClaimAll => m_List_Mail.m_Btn_Delete;

    private Widget DeleteRead => m_List_Mail.m_Btn_GetAll;

    /// <summary>
    /// A mail without attachments does not count even if it is unclaimed, so a box of plain letters
    /// leaves the claim button unavailable.
    /// </summary>
    private static bool AnyToClaim =>
        Game.Player.mails.Any(mail => !mail.got && Game.Instance.MailItems(mail).Length > 0);

    private static bool AnyToDelete => Game.Player.mails.Any(Game.Instance.MailProcessed);

    private static System_Tips Tips => Game.Tables.System_Tips;

    public void Show()
    {
        var mails = Game.Player.mails;
        m_List_Mail.m_n1.Set("n1", mails.Length);
        m_List_Mail.m_Empty.SetYes(mails is []);
        m_List_Mail.m_List_mail.Fill<UI_Btn_MailList, T_Mail>(mails, (row, mail) =>
        {
            row.Show(mail);
            row.Clicked.Set(() => Open(mail));
        });
        ClaimAll.ShowAvailable(AnyToClaim);
        DeleteRead.ShowAvailable(AnyToDelete);
    }

    public void Refresh() => Show();

    partial void Init()
    {
        this.ActAsSecondPanel();
        m_n5.Clicked.Add(() => Game.Instance.Pass!.CloseSubPanel());
        m_List_Mail.m_Btn_Close.Clicked.Add(() => Game.Instance.Pass!.CloseSubPanel());
        ClaimAll.Clicked.Add(() =>
            AnyToClaim ? Game.Instance.Pass!.GainAllMail() : Game.Instance.TipsShow(Tips.tips17));
        DeleteRead.Clicked.Add(() =>
            AnyToDelete ? Game.Instance.Pass!.DeleteAllReadMail() : Game.Instance.TipsShow(Tips.OnlyReadMailGoes));
    }

    private void Open(T_Mail mail)
    {
        // Only an unread mail sends the request, and the page opens without waiting for the
        // answer.
        if (!mail.read)
            Game.Instance.Pass!.ReadMail(mail.mailId).Forget();
        m_Panel_MailInfo.Show(mail.configid, mail, Preview: false, ids: null, customizeMailPart: null);
        m_Function.Page = "info";
    }
}
