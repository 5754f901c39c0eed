namespace Driftport.Model;

/// <summary>The languages, in the order in which every text stores them.</summary>
public enum Locale
{
    zh_Hans,
    zh_Hant,
    en_US,
}
