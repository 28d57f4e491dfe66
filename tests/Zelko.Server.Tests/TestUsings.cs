global using System.Text.Json.Nodes;
global using Zelko.Server.Faults;
global using Zelko.Server.Garage;
global using Zelko.Server.Races;
global using Zelko.World.Tables;
