using Gala.Content.Build;

namespace Gala.Content.Tests;

/// <summary>The fixture content built once, for the tests that only read what a build wrote.</summary>
public sealed class BuiltContent : IDisposable
{
    public BuiltContent()
    {
        Fixture = new ContentFixture();
        Result = Fixture.Build();
        Shipped = Fixture.Out();
    }

    public ContentFixture Fixture { get; }
    public BuildResult Result { get; }
    public string Shipped { get; }

    public string PathOf(string rel) => Path.Combine(Shipped, rel);

    public void Dispose() => Fixture.Dispose();
}

/// <summary>The test classes that read one shared build.</summary>
[CollectionDefinition(Name)]
public sealed class BuiltCollection : ICollectionFixture<BuiltContent>
{
    public const string Name = "built content";
}
