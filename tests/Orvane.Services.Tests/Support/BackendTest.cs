/*
 * Gives backend tests their devices, a shared database file in a temporary folder, and a way to
 * make asynchronous calls and wait for them. NewDevice registers each device it makes, Settle runs
 * frames until those devices are idle, and Answer builds on that to get the one result of a call.
 * Ask and Refusal then demand a success or an error. With Double set beforehand, the same helpers
 * work against a hosted title over HTTP.
 */
using Orvane.Engine.Tests;

namespace Orvane.Services.Tests;

/// <summary>Devices that share one backend file, in a world whose workers run free, as in the real game.</summary>
public abstract class BackendTest() : EngineTest(new WorldSettings { LockStepWorkers = false })
{
    private readonly List<ServiceSet> devices = [];

    protected string Folder { get; } = Directory.CreateTempSubdirectory().FullName;

    protected string BackendFile => Path.Combine(Folder, "backend.db");

    /// <summary>When set, new devices talk to this hosted title in place of the embedded backend.</summary>
    protected HostedDouble? Double { get; set; }

    public override void Dispose()
    {
        // Devices go first, as an open backend file can keep the folder from being deleted, and
        // the base class's world goes last.
        devices.ForEach(device => device.Dispose());
        Double?.Dispose();
        Directory.Delete(Folder, recursive: true);
        base.Dispose();
    }

    protected static AndroidDeviceRequest DeviceLogin(ServiceSet device) => new() { AndroidDeviceId = device.Credentials.DeviceId, CreateAccount = true };

    /// <param name="backendFile">Null shares the file in <see cref="Folder"/>.</param>
    protected ServiceSet NewDevice(string? dataFolder = null, HttpBackend? hosted = null, string? backendFile = null)
    {
        // A backend passed in wins over Double; with neither, the null leaves the device on its
        // embedded backend.
        devices.Add(new ServiceSet(new Credentials(dataFolder), backendFile ?? BackendFile, hosted ?? Double?.Connect()));
        return devices[^1];
    }

    protected (ServiceSet Device, string Id) NewPlayer()
    {
        var device = NewDevice();
        return (device, Ask<LoginResult>((ok, error) => device.Backend.LoginWithAndroidDeviceID(DeviceLogin(device), ok, error)).PlayFabId);
    }

    protected FacebookRequest SignInSocially(ServiceSet device, string name, bool force = false)
    {
        // The prompt must be set before LogIn asks for a name, and the token is read only after
        // Settle has let the login finish.
        device.NamePrompt = new Typist(name);
        device.Social.LogIn([], _ => { });
        Settle();
        return new FacebookRequest { AccessToken = device.Social.Token!.Text, ForceLink = force };
    }

    // A BackendError in place of the result fails the type check, so a refused call cannot pass
    // for a success.
    protected T Ask<T>(Action<Action<T>, Action<BackendError>> call) => Assert.IsType<T>(Answer(call));

    protected TResult Ask<TRequest, TResult>(BackendOperation<TRequest, TResult> operation, TRequest request) =>
        Ask<TResult>((ok, error) => operation(request, ok, error));

    protected BackendError Refusal<TRequest, TResult>(BackendOperation<TRequest, TResult> operation, TRequest request) =>
        Assert.IsType<BackendError>(Answer<TResult>((ok, error) => operation(request, ok, error)));

    protected void Settle()
    {
        while (!devices.All(device => device.IsIdle))
        {
            // Step runs the frames, and the short sleep gives the free-running workers real time
            // to finish.
            Step();
            Thread.Sleep(1);
        }
    }

    protected object? Answer<T>(Action<Action<T>, Action<BackendError>> call)
    {
        // Both callbacks fill one list, so a call that answers twice, or with both a result and an
        // error, fails the last check.
        var answers = new List<object?>();
        call(result => answers.Add(result), answers.Add);
        // An answer must come in a later frame, never from inside the call itself.
        Assert.Empty(answers);
        Settle();
        return Assert.Single(answers);
    }

    /// <summary>A player who always gives the same name.</summary>
    protected sealed class Typist(string? name) : INamePrompt
    {
        public int TimesAsked { get; private set; }

        public void Ask(AccountKind kind, Action<string?> answered)
        {
            TimesAsked++;
            // Answers before Ask returns, so the caller must cope with an immediate reply.
            answered(name);
        }
    }
}
