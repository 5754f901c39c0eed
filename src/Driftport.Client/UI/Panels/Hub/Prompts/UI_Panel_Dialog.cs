namespace Driftport.Client.UI;

/// <summary>The story's window, which the hub plays line by line: a tap anywhere on it goes on to the next line.</summary>
public partial class UI_Panel_Dialog
{
    partial void Init() => m_next.AnswersEscape(WayBack.Continue);
}
