global using Zelko.Harness;
