namespace Driftport.Client.Core;

// The player's items, avatars and mail attachments.
public sealed partial class Game
{
    /// <summary>The items that the player has a record of, in table order.</summary>
    public List<Item> Items { get; private set; } = [];

    public Face[] Faces { get; private set; } = [];

    /// <summary>Merges the entries of each item, in order of first appearance.</summary>
    public static List<Draw> TidyItems(IEnumerable<Draw>? items) => Rewards.TidyItems(items);

    /// <inheritdoc cref="TidyItems(IEnumerable{Draw})"/>
    public static ItemNum[] TidyItems(IEnumerable<ItemNum>? items) => Rewards.TidyItems(items);

    public void RefreshItems() => Items =
    [
        .. from row in Tables.Item_Config
           join data in Player.items on row.ID equals data.ID
           select new Item(row, data),
    ];

    public Item FindItemById(string id)
    {
        foreach (var item in Items)
        {
            if (item.Config.ID == id)
                return item;
        }

        throw new KeyNotFoundException($"The player has no record of the item \"{id}\".");
    }

    /// <summary>A unit's card or shard, if it has one.</summary>
    public Item? FindItemOf(string unitId, ItemType type) =>
        Items.Find(item => item.Config.ItemType == type && item.Config.heroid == unitId);

    /// <summary>The avatar with an id, or else the first one that everybody starts with.</summary>
    public Face? FindFaceByID(string? id) =>
        Array.Find(Faces, face => face.Config.id == id) ?? Array.Find(Faces, face => face.Config.Unlock == Unlock.初始头像);

    public ItemNum[] MailItems(T_Mail mail) => Rewards.MailItems(Tables, mail);

    /// <summary>The mail has been read, and nothing in it is left to claim.</summary>
    public bool MailProcessed(T_Mail mail) => mail.read && (mail.got || MailItems(mail) is []);

    public Draw_PVP FindPVPDraw(T_Mail mail, string classname) =>
        Rewards.FindPVPDraw(Tables, mail.pvp排名, mail.pvp段位, classname);

    public Draw_Boss FindBossDraw(T_Mail mail, string classname) =>
        Rewards.FindBossDraw(Tables, mail.boss排名, classname);

    public ItemNum[] FindCustomizeDraw(T_Mail mail) => mail.CustomizeMailPart?.ItemNum ?? [];

    public Task SendMail(string mailConfigID, int[] ids) => Ask(server => server.SendMail(mailConfigID, ids));

    public Task SendCustomizeMail(CustomizeMailPart customizeMailPart, int[] ids) =>
        Ask(server => server.SendCustomizeMail(customizeMailPart, ids));

    public Task SendPVPMail(string mailConfigID) => Ask(server => server.SendPVPMail(mailConfigID));

    public Task SendBossMail(string mailConfigID) => Ask(server => server.SendBossMail(mailConfigID));
}
