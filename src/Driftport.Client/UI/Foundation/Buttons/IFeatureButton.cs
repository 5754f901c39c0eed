namespace Driftport.Client.UI;

/// <summary>A feature's button, which says while it is locked when the feature opens, and a tap on it says so too.</summary>
public interface IFeatureButton
{
    UI_Lab_Locked m_Locked { get; }

    UI_Lab_Opening m_Opening => m_Locked.m_Opening;
}
