namespace Driftport.Client.UI;

/// <summary>A plate that floats over the world, where its owner pins it: no part of the screen that holds it.</summary>
public interface IWorldPlate;
