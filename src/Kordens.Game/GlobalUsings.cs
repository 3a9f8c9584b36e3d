global using Kordens.Game.Profile;
global using Kordens.Game.Progression;
