/*
 * Provides the effect library and puts a car with a single child on the stage, in that order, for
 * the effect tests to build on.
 */
using Zelko.Assets.Catalog;
using Zelko.Engine.Tests;

namespace Zelko.Game.Tests.Presentation;

/// <summary>A bare car with the real effect templates.</summary>
public abstract class EffectTest : EngineTest
{
    protected EffectTest()
    {
        Runtime.Provide(GameContent.Book.UnbakedLibrary());
        Car = Stage.Spawn(new Node("Car", new Node("Model")));
    }

    protected Node Car { get; }

    /// <summary>
    /// Throws when no effect has this name.
    /// </summary>
    protected ParticleSystem Effect(string name) =>
        Car.AllInTree<ParticleSystem>().First(each => each.Node.Name == name);
}
