using System.Globalization;

namespace Driftport.LocalServer;

/// <summary>Delivers mail. What a catch-up hook sends reaches a connected player with the "Update" push.</summary>
public static class Mailbox
{
    /// <summary>Beyond this many the oldest mail makes room, unless something in it is still to be claimed.</summary>
    private const int Capacity = 50;

    /// <summary>Puts a mail on top of the box. It needs its row's id, and the ranks that its type shows.</summary>
    public static void Send(PlayerContext context, T_Mail mail)
    {
        mail.mailId = (++context.Note<MailLog>().Sent).ToString(CultureInfo.InvariantCulture);
        if (mail.time == default)
            mail.time = context.Now;
        context.Player.mails =
        [
            .. context.Player.mails.Prepend(mail).Where((each, place) => place < Capacity || HasItems(context, each)),
        ];
    }

    /// <summary>Sends a mail that has its own words and attachments.</summary>
    public static void Send(PlayerContext context, Language_Config title, Language_Config body, ItemNum[] items) =>
        Send(context, new T_Mail
        {
            configid = SharedData.Find(context.Tables.Mail_Config, row => row.Type, MailType.自定义内容瞬时邮件).id,
            CustomizeMailPart = new CustomizeMailPart { Name = Spell(title), Info = Spell(body), ItemNum = items },
        });

    /// <summary>Whether a mail has attachments that were not claimed yet.</summary>
    public static bool HasItems(PlayerContext context, T_Mail mail) =>
        !mail.got && Rewards.MailItems(context.Tables, mail).Length > 0;

    /// <summary>Sends each instant mail once, and each timed one daily; missed days are not made up.</summary>
    [CatchUp]
    public static void DeliverDue(PlayerContext context)
    {
        var (lastSent, createdAt) = (context.Note<MailLog>().LastSent, context.Player.system.CreatedAt);
        foreach (var row in context.Tables.Mail_Config)
        {
            var due = row.Type switch
            {
                MailType.瞬时邮件 when !lastSent.ContainsKey(row.id) => context.Now,
                MailType.定时邮件 => LatestRound(row, context.Now),
                _ => null,
            };
            if (due is not { } time || time < createdAt || time <= lastSent.GetValueOrDefault(row.id))
                continue;
            lastSent[row.id] = time;
            Send(context, new T_Mail { configid = row.id, time = time });
        }
    }

    private static DateTime? LatestRound(Mail_Config row, DateTime now) =>
        row.FirstDelivery() is { } first && first <= now ? first.AddDays((now - first).Days) : null;

    private static LanguageString Spell(Language_Config text) => new([.. Enum.GetValues<Locale>().Select(text.In)]);

    private sealed class MailLog
    {
        public int Sent { get; set; }
        public Dictionary<string, DateTime> LastSent { get; set; } = [];
    }
}
