global using Kordens.Engine.Rigs;
global using Kordens.Game.Characters;
global using Kordens.Game.Match;
global using Kordens.Game.Profile;
global using Kordens.Game.Progression;
global using Kordens.Game.Theme;
