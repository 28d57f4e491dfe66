global using Zelko.Assets.Cars;
global using Zelko.Assets.Catalog;
global using Zelko.Assets.Maps;
global using Zelko.Assets.Modelling;
global using Zelko.Assets.Pictures;
global using Zelko.Assets.Sounds;
global using Zelko.Assets.Vehicles;
global using Zelko.World.Tables;
