namespace Driftport.Client.Combat;

/// <summary>Whatever has the sixteen attributes, and so a combat power.</summary>
public interface IBasicAttributes
{
    Attributes Basic { get; }
}
