namespace Driftport.Client.UI;

/// <summary>A feature's button in the dock, which says while it is locked when the feature opens.</summary>
public interface IFeatureButton
{
    UI_Lab_Opening m_Opening { get; }
}
