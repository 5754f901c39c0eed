global using System.Numerics;
global using Driftport.Engine;
global using Driftport.Engine.Drawing;
global using Driftport.Engine.Input;
global using Driftport.Engine.Physics;
global using Driftport.Engine.Scenes;
global using Driftport.Engine.Time;
global using Driftport.Engine.Tweens;
global using static Driftport.Engine.Current;
