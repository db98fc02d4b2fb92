namespace Http;

/// <summary>Asks for a text.</summary>
public interface IHttpGetRequest : IHttpRequest<IHttpGetResponse>;
