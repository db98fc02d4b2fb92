namespace Modules.Platform.PlayGames;

public sealed partial class SavedGamesGpgs
{
    /// <summary>The Java end of the saved games.</summary>
    public interface IAndroidJavaClass
    {
        void CallStatic(string methodName, params object?[] args);
    }

    /// <summary>The library's class itself.</summary>
    public sealed class ActualAndroidJavaClass(string name) : IAndroidJavaClass
    {
        readonly JavaClass javaClass = new(name);

        public void CallStatic(string methodName, params object?[] args) => javaClass.Call(methodName, args);
    }

    /// <summary>For where there is no Java.</summary>
    public sealed class DummyAndroidJavaClass : IAndroidJavaClass
    {
        public void CallStatic(string methodName, params object?[] args) { }
    }
}
