namespace Emberglade.Tests.Fixtures;

/// <summary>Lists the kinds that the rules offer, for checking that the content leaves none unused.</summary>
static class Kinds
{
    public static List<Type> Of<T>()
    {
        List<Type> kinds = [.. typeof(T).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(T)))];
        Assert.NotEmpty(kinds);
        return kinds;
    }
}
