global using System.Numerics;
global using Lanterndeep.Engine.Geometry;
global using Lanterndeep.Engine.Graphics;
global using Lanterndeep.Engine.Input;
global using Lanterndeep.Engine.Scenes;
global using Lanterndeep.Engine.Storage;
global using Lanterndeep.Engine.Timing;
global using Lanterndeep.Engine.Tweening;
