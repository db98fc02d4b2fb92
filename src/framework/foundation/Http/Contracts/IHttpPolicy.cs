namespace Http;

/// <summary>An operation that wraps another.</summary>
public interface IHttpPolicy<T> : IHttpOperation<T>;
