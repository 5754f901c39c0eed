namespace Driftport.Client.UI;

/// <summary>The cover of a locked feature's button, whose tap says when the feature opens.</summary>
public sealed partial class UI_Lab_Locked
{
    partial void Init() => Clicked.Add(args =>
    {
        args.StopPropagation();
        m_Opening.Tell().Forget();
    });
}
