namespace Driftport.Engine.UI;

/// <summary>
/// A plate that floats over the world, where its owner pins it: no part of the screen that holds it. A press on it is
/// a press on the world, which a drag takes over: once it has strayed a world tap's reach it taps nothing, even back
/// where it began.
/// </summary>
public interface IWorldPlate;
