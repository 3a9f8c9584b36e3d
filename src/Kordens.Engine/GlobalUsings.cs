global using System.Numerics;
global using Kordens.Engine;
global using Kordens.Engine.Assets;
global using Kordens.Engine.Drawing;
global using Kordens.Engine.Platform;
global using Kordens.Engine.Scenes;
global using Kordens.Engine.Text;
global using Kordens.Engine.Timing;
