namespace com.kelvo.tests.network;

/// <summary>A backend test against one made-up endpoint, for the parts of the client that treat every endpoint alike.</summary>
public abstract class AnyEndpointTest : BackendTest
{
    protected const string ThingPath = "/api/v1/thing";
    protected const string Route = "GET " + ThingPath;
}
