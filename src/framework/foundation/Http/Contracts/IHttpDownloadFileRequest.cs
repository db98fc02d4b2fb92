namespace Http;

/// <summary>Asks for a file. What is at the output path is replaced only by a whole, successful download.</summary>
public interface IHttpDownloadFileRequest : IHttpRequest<IHttpDownloadFileResponse>
{
    string OutputPath { get; }
}
