global using Kordens.Tools;
global using Kordens.Tools.Checks;
global using Kordens.Tools.Driver;
