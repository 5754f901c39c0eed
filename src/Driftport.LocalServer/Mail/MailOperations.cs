/*
 * Reading and claiming set flags on the mail records, while deleting replaces the player's array
 * with a filtered copy. Claiming one mail and claiming all share one path. Mailbox.HasItems
 * decides both what can be claimed and what must not be deleted yet.
 */
namespace Driftport.LocalServer;

/// <summary>Reading, claiming and deleting mail. Nothing deletes attachments that were not claimed.</summary>
public static class MailOperations
{
    [Operation]
    public static PlayerData ReadMail(PlayerContext context, string mailId)
    {
        Find(context, mailId).read = true;
        return context.Player;
    }

    [Operation]
    public static RewardData GainMail(PlayerContext context, string mailId) => Claim(context, [Find(context, mailId)]);

    [Operation]
    public static RewardData GainAllMail(PlayerContext context) => Claim(context, context.Player.mails);

    [Operation]
    public static PlayerData DeleteMail(PlayerContext context, string mailId)
    {
        var mail = Find(context, mailId);
        context.Require(!Mailbox.HasItems(context, mail), "Claim the attachments first.");
        context.Player.mails = [.. context.Player.mails.Where(other => other != mail)];
        return context.Player;
    }

    [Operation]
    public static PlayerData DeleteAllReadMail(PlayerContext context)
    {
        // Stays in the box if unread or still laden, so a mail that was read but not claimed
        // survives.
        context.Player.mails = [.. context.Player.mails.Where(mail => !mail.read || Mailbox.HasItems(context, mail))];
        return context.Player;
    }

    private static T_Mail Find(PlayerContext context, string mailId) =>
        context.Find(context.Player.mails, mail => mail.mailId == mailId);

    private static RewardData Claim(PlayerContext context, T_Mail[] mails)
    {
        // Mails with nothing to claim drop out here, so claiming all leaves a plain unread mail
        // unread.
        var laden = Array.FindAll(mails, mail => Mailbox.HasItems(context, mail));
        context.Require(laden.Length > 0, "There is nothing to claim.");
        foreach (var mail in laden)
        {
            // Setting got below makes HasItems false, which bars a second claim and allows
            // deletion.
            context.Grant(Rewards.MailItems(context.Tables, mail));
            (mail.read, mail.got) = (true, true);
        }

        return context.Reward();
    }
}
