/*
 * Receives Java's calls and passes their arguments on as one list to a QxAndroidCallback, which
 * runs the delegate at once or through the scheduler. The overloads here mirror those of
 * ProxyCallback in the other part of the class, so a new parameter list has to be added to both.
 */
namespace Modules.Platform;

public static partial class QxAndroidJavaCallback
{
    /// <summary>The Java library's callback interface, implemented. Java picks the overload by its arguments.</summary>
    public sealed class BridgeProxyCallback : JavaProxy
    {
        /// <summary>
        /// The base class gets this as the interface to implement, so it must match the Java name
        /// exactly.
        /// </summary>
        public const string QXBRIDGE_INTERFACE_CALLBACK = "com.qxbridge.QxActivity.IQxBridgeCallback";

        readonly QxAndroidCallback proxyCallback = new();

        /// <summary>
        /// Off the main thread the dummy object is left as it is, even null; the delivery then uses
        /// the QxAndroidCallback itself as its target.
        /// </summary>
        public BridgeProxyCallback(Delegate? callback, float time) : base(QXBRIDGE_INTERFACE_CALLBACK)
        {
            // A callback may make further proxies on Java's thread, where the scene must not be touched.
            if (MainThread.IsCurrent && !dummyObject.IsAlive()) dummyObject = new SceneObject("AndroidCallbacksDummy");
            // With a null delegate the proxy is still valid for Java, and its calls do nothing.
            proxyCallback.Setup(callback, time);
        }

        /// <summary>The scheduler's target for all delayed deliveries. It is only a key there, so it may be dead.</summary>
        internal static SceneObject? dummyObject { get; private set; }

        /// <summary>
        /// The list must fit the delegate's parameters in number and type, or DynamicInvoke throws.
        /// Here that means a delegate without parameters.
        /// </summary>
        public void OnCallback() => proxyCallback.DynamicInvoke([]);
        public void OnCallback(string a) => proxyCallback.DynamicInvoke([a]);
        public void OnCallback(string a, bool b) => proxyCallback.DynamicInvoke([a, b]);
        public void OnCallback(string a, int b) => proxyCallback.DynamicInvoke([a, b]);
        public void OnCallback(string a, string b) => proxyCallback.DynamicInvoke([a, b]);
        public void OnCallback(string a, string b, bool c, bool d) => proxyCallback.DynamicInvoke([a, b, c, d]);
        public void OnCallback(bool a) => proxyCallback.DynamicInvoke([a]);
        public void OnCallback(int a) => proxyCallback.DynamicInvoke([a]);
        public void OnCallback(string a, string b, string c, int d) => proxyCallback.DynamicInvoke([a, b, c, d]);
        public void OnCallback(string a, string b, int c) => proxyCallback.DynamicInvoke([a, b, c]);
        public void OnCallback(string a, string b, int c, int d) => proxyCallback.DynamicInvoke([a, b, c, d]);
        public void OnCallback(int a, bool b) => proxyCallback.DynamicInvoke([a, b]);
        /// <summary>
        /// The brackets matter: they make the array a single argument. Passed bare, a string[]
        /// would itself count as the argument list, and two strings would become two arguments.
        /// </summary>
        public void OnCallback(string[] a) => proxyCallback.DynamicInvoke([a]);
        public void OnCallback(int a, string b, string c) => proxyCallback.DynamicInvoke([a, b, c]);
        public void OnCallback(int a, string b) => proxyCallback.DynamicInvoke([a, b]);
        public void OnCallback(int a, int b, string c) => proxyCallback.DynamicInvoke([a, b, c]);
        public void OnCallback(int a, int b, string c, string d) => proxyCallback.DynamicInvoke([a, b, c, d]);
        public void OnCallback(int a, int b, int c, string d) => proxyCallback.DynamicInvoke([a, b, c, d]);
        public void OnCallback(int a, int b, int c, string d, string e) => proxyCallback.DynamicInvoke([a, b, c, d, e]);
    }
}
