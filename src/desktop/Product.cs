namespace Cloudstep.Desktop;

/// <summary>The names that the program goes by.</summary>
public static class Product
{
    public const string Name = "Cloudstep";
    public const string Identifier = "game.cloudstep";
}
