global using Zelko.Assets.Catalog;
global using Zelko.Assets.Modelling;
