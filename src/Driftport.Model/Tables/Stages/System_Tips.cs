namespace Driftport.Model;

/// <summary>The names of the attributes, and the texts of toasts.</summary>
public sealed class System_Tips : IRecord
{
    public Language_Config Money = Language_Config.Empty;
    public Language_Config Attack = Language_Config.Empty;
    public Language_Config Hp = Language_Config.Empty;
    public Language_Config Defense = Language_Config.Empty;
    public Language_Config Speed = Language_Config.Empty;
    public Language_Config DamageUp = Language_Config.Empty;
    public Language_Config DamageDown = Language_Config.Empty;
    public Language_Config crit = Language_Config.Empty;
    public Language_Config critDef = Language_Config.Empty;
    public Language_Config critUp = Language_Config.Empty;
    public Language_Config critDown = Language_Config.Empty;
    public Language_Config skillatk = Language_Config.Empty;
    public Language_Config skillDef = Language_Config.Empty;
    public Language_Config dodge = Language_Config.Empty;
    public Language_Config hit = Language_Config.Empty;
    public Language_Config pierce = Language_Config.Empty;
    public Language_Config Armor = Language_Config.Empty;
    public Language_Config AllAttack = Language_Config.Empty;
    public Language_Config AllHp = Language_Config.Empty;
    public Language_Config AllDefense = Language_Config.Empty;
    public Language_Config AllSpeed = Language_Config.Empty;
    public Language_Config Allcrit = Language_Config.Empty;
    public Language_Config AllcritDef = Language_Config.Empty;
    public Language_Config AllcritUp = Language_Config.Empty;
    public Language_Config AllcritDown = Language_Config.Empty;
    public Language_Config Allskillatk = Language_Config.Empty;
    public Language_Config AllskillDef = Language_Config.Empty;
    public Language_Config Alldodge = Language_Config.Empty;
    public Language_Config Allhit = Language_Config.Empty;
    public Language_Config Allpierce = Language_Config.Empty;
    public Language_Config AllArmor = Language_Config.Empty;
    public Language_Config AllDamageUp = Language_Config.Empty;
    public Language_Config AllDamageDown = Language_Config.Empty;
    public Language_Config tips1 = Language_Config.Empty;
    public Language_Config tips2 = Language_Config.Empty;
    public Language_Config tips3 = Language_Config.Empty;

    /// <summary>What a tap on goods or a gift that is sold out says, as its card does.</summary>
    public Language_Config tips4 = Language_Config.Empty;

    public Language_Config tips5 = Language_Config.Empty;
    public Language_Config tips6 = Language_Config.Empty;
    public Language_Config tips7 = Language_Config.Empty;
    public Language_Config tips8 = Language_Config.Empty;
    public Language_Config tips9 = Language_Config.Empty;
    public Language_Config tips10 = Language_Config.Empty;
    public Language_Config tips11 = Language_Config.Empty;
    public Language_Config tips12 = Language_Config.Empty;
    public Language_Config tips13 = Language_Config.Empty;
    public Language_Config tips14 = Language_Config.Empty;
    public Language_Config tips15 = Language_Config.Empty;
    public Language_Config tips16 = Language_Config.Empty;
    public Language_Config tips17 = Language_Config.Empty;
    public Language_Config tips18 = Language_Config.Empty;
    public Language_Config tips19 = Language_Config.Empty;
    public Language_Config tips20 = Language_Config.Empty;
    public Language_Config tips21 = Language_Config.Empty;
    public Language_Config VideoNotReady = Language_Config.Empty;

    /// <summary>A name holds a character that would show as a box, or hide or turn its letters round.</summary>
    public Language_Config NameUnshowable = Language_Config.Empty;

    /// <summary>In place of <see cref="tips10"/> while the ship, which the player cannot level yet, is still locked.</summary>
    public Language_Config ShipNotBack = Language_Config.Empty;

    /// <summary>What a tap on a locked feature's button says: the stage that opens it, given as {0}.</summary>
    public Language_Config OpensAtStage = Language_Config.Empty;

    /// <summary>The same, when one of the quests that the player is on opens it.</summary>
    public Language_Config OpensWithQuest = Language_Config.Empty;

    /// <summary>The same, when {0} quests are still ahead, the one that opens it included.</summary>
    public Language_Config OpensAfterQuests = Language_Config.Empty;

    /// <summary>What a tap on the free recruits says once their video has no plays left: the time until the renewal.</summary>
    public Language_Config FreeAgainIn = Language_Config.Empty;

    /// <summary>What the mailbox's "Delete read" says while no mail is both read and claimed.</summary>
    public Language_Config OnlyReadMailGoes = Language_Config.Empty;

    /// <summary>What a diamond pack or a gift that would cost money says, since nothing is sold.</summary>
    public Language_Config NothingSold = Language_Config.Empty;

    /// <summary>What a benched hero's card in the team picker says while every cell of the grid is taken.</summary>
    public Language_Config FieldFull = Language_Config.Empty;

    /// <summary>What a fenced lot says: the locked building before it, given as {0}, which is retaken first.</summary>
    public Language_Config RetakeFirst = Language_Config.Empty;

    /// <summary>The same, when that building opens by the total level of the buildings, given as {1}.</summary>
    public Language_Config OpenFirstAtTotal = Language_Config.Empty;

    /// <summary>The same, when that building is a casino hall, which is opened rather than retaken.</summary>
    public Language_Config OpenFirst = Language_Config.Empty;

    /// <summary>What a node of the roguelike map that the crew cannot reach yet says.</summary>
    public Language_Config OutOfReach = Language_Config.Empty;

    /// <summary>What a video offer says once its plays are used for the day: the time until they are renewed.</summary>
    public Language_Config VideosAgainIn = Language_Config.Empty;

    /// <summary>What the roguelike's Recruit says while none of the recruits is picked.</summary>
    public Language_Config PickRecruitFirst = Language_Config.Empty;

    /// <summary>What the ‹ of a hero's or a building's detail says at the first of its list.</summary>
    public Language_Config FirstInList = Language_Config.Empty;

    /// <summary>What the › says at the last.</summary>
    public Language_Config LastInList = Language_Config.Empty;

    /// <summary>What the slot machine's close says while its reels turn.</summary>
    public Language_Config ReelsTurning = Language_Config.Empty;

    /// <summary>What an unlock by the total level says while that total, given as {0}, is not reached.</summary>
    public Language_Config ReachTotalLevel = Language_Config.Empty;

    /// <summary>What an empty equipment slot of the ship says.</summary>
    public Language_Config EmptySlot = Language_Config.Empty;

    /// <summary>The name of a hero's attribute.</summary>
    public Language_Config NameOf(Stat stat) => Cell(stat.ToString());

    /// <summary>The name of an attribute as a bonus for all heroes.</summary>
    public Language_Config NameForAll(Stat stat) => Cell("All" + stat);

    private Language_Config Cell(string name) => (Language_Config)typeof(System_Tips).GetField(name)!.GetValue(this)!;
}
