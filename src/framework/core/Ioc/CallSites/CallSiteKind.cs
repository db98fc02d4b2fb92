namespace Modules.Vantix.Ioc;

/// <summary>The kinds of recipe: three lifetimes, and four ways to come by an object.</summary>
enum CallSiteKind
{
    Transient,
    Scope,
    Singleton,
    Activator,
    Constructor,
    Constant,
    Factory,
}
