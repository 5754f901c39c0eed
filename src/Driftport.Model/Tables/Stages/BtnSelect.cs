namespace Driftport.Model;

/// <summary>The choice that a dialogue line offers.</summary>
public enum BtnSelect
{
    No,
}
