namespace Driftport.Client.UI;

/// <summary>A row of the mail list, with the mail's first attachment.</summary>
public partial class UI_Btn_MailList
{
    public void Show(T_Mail mailData)
    {
        var config = SharedData.Find(Game.Tables.Mail_Config, row => row.id, mailData.configid);
        m_T_Tittle.Text = config.Type == MailType.自定义内容瞬时邮件
            ? mailData.CustomizeMailPart!.Name[(int)Game.Language]
            : config.Name;
        m_T_time.Text = $"{mailData.time:yyyy-MM-dd HH:mm:ss}";

        var attachment = Game.Instance.MailItems(mailData).FirstOrDefault();
        if (attachment is not null)
            m_Btn_Item.Show(attachment, mailData.got, itemLock: false);

        // A tap on the cell opens the mail, not the item's tip.
        m_Btn_Item.Touchable = false;
        m_Attached.SetYes(attachment is not null);
        m_Read.SetYes(mailData.read);
        m_Tips.Page = attachment is not null && !mailData.got ? "tips" : "no";
    }
}
