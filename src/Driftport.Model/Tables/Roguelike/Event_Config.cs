/*
 * Holds one roguelike event as a row whose RougeEventType picks what happens, from a cure to a
 * boss.
 */
namespace Driftport.Model;

/// <summary>An event on a roguelike node.</summary>
public sealed class Event_Config : IRecord
{
    public string ID = "";
    public RougeEventType RougeEventType;
    public Language_Config Name = Language_Config.Empty;
    public Language_Config Info = Language_Config.Empty;
    public bool Visible;
    public PictureKey icon;
}
