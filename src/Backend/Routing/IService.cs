namespace Quillocks.Backend.Routing;

/// <summary>One area of the backend, which answers some kinds of request.</summary>
interface IService
{
    void AddRoutes(Router router);
}
