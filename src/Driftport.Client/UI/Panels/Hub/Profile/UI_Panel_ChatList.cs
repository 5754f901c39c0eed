namespace Driftport.Client.UI;

/// <summary>The chat page, which has nobody to talk to.</summary>
public partial class UI_Panel_ChatList
{
    partial void Init() => this.ActAsSecondPanel();
}
