namespace Driftport.Client.UI;

/// <summary>One mail with its attachments. In its send mode, for operators, it previews and sends one.</summary>
public sealed partial class UI_Panel_MailInfo
{
    private string? _n6;
    private Mail_Config _config = null!;
    private string _currentMailID = "";
    private bool _preview;
    private int[] _ids = [];
    private CustomizeMailPart? _customizeMailPartConfig;
    private bool _canSend;

    /// <summary>Shows a mail of the box, or previews one for some players; the id 0 is everyone.</summary>
    public void Show(
        string mailConfigID, T_Mail? mailData, bool Preview, int[]? ids, CustomizeMailPart? customizeMailPart)
    {
        _config = SharedData.Find(Game.Tables.Mail_Config, row => row.id, mailConfigID);
        (_preview, _ids, _customizeMailPartConfig) = (Preview, ids ?? [], customizeMailPart);
        _currentMailID = mailData?.mailId ?? "";
        ShowWords(mailData);

        if (Preview)
        {
            _canSend = _config.Type != MailType.定时邮件;
            m_n6.Text = SendingNote();
            ShowAttachments(customizeMailPart?.ItemNum ?? _config.ItemNum, got: false);
        }
        else
        {
            ShowAttachments(Game.Instance.MailItems(mailData!), mailData!.got);

            // The note on keeping attachments is for a letter that still has some to claim.
            m_n6.Template = m_Reward.Page == "yes" ? _n6 : "";
        }
    }

    partial void Init()
    {
        _n6 = m_n6.Template;
        m_n5.Clicked.Add(Close);
        m_Btn_Close.Clicked.Add(Close);
        m_Btn_Get.Clicked.Add(() => _preview ? Send() : Game.Instance.Pass!.GainMail(_currentMailID));
        m_Btn_Delete.Clicked.Add(() => _preview ? Send() : Game.Instance.Pass!.DeleteMail(_currentMailID));
    }

    private void Close()
    {
        Game.Instance.Pass?.UI.m_Panel_Mail.m_Function.Page = "no";
        if (_preview)
            Game.Instance.PanelMail.Hide();
    }

    private void ShowWords(T_Mail? mail)
    {
        var body = m_List_MailInfo.ChildAt<UI_Lab_MailInfo>(0).m_n1;
        if ((_customizeMailPartConfig ?? mail?.CustomizeMailPart) is { } custom)
        {
            m_n1.Text = custom.Name[(int)Game.Language];
            body.Text = custom.Info[(int)Game.Language];
            return;
        }

        m_n1.Text = _config.Name;
        body.Template = _config.Info;
        body.Set("n1", (_config.Type == MailType.boss战奖励邮件 ? mail?.boss排名 : mail?.pvp排名) ?? 0);
    }

    private void ShowAttachments(ItemNum[] items, bool got)
    {
        m_Reward.Page = items is [] ? "no" : got ? "get" : "yes";
        UITools.ShowReward(m_List_Reward, items, got);
    }

    private string SendingNote()
    {
        // "The button above sends it at once to" everyone, or so many people.
        if (_canSend)
            return "点击上方按钮 即时发送给" + (_ids.Contains(0) ? "全服" : $"{_ids.Length}人");

        // "The date cannot be read, so it cannot be sent"; "A timed mail cannot be sent from here".
        return _config.FirstDelivery() is null ? "日期格式不正确或解析失败，无法发送" : "定时邮件无法在此发送";
    }

    private Task Send()
    {
        if (!_canSend)
            return Task.CompletedTask;

        _canSend = false;
        var hub = Game.Instance;
        hub.PanelMail.Hide();
        return _config.Type switch
        {
            MailType.瞬时邮件 => hub.SendMail(_config.id, _ids),
            MailType.pvp每日奖励邮件 or MailType.pvp赛季奖励邮件 => hub.SendPVPMail(_config.id),
            MailType.boss战奖励邮件 => hub.SendBossMail(_config.id),
            MailType.自定义内容瞬时邮件 => hub.SendCustomizeMail(_customizeMailPartConfig!, _ids),
            _ => throw new InvalidOperationException($"A mail of the type {_config.Type} cannot be sent."),
        };
    }
}
