global using System.Text.Json.Nodes;
global using System.Text.Json.Serialization;
global using Zelko.Game.Content;
global using Zelko.Game.Core;
