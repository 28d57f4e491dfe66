global using Zelko.Assets.Modelling;
