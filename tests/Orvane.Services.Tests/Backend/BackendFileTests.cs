using Microsoft.Data.Sqlite;

namespace Orvane.Services.Tests;

public class BackendFileTests : BackendTest
{
    private static readonly UpdateUserDataRequest Save = new() { Data = { ["persist"] = "save" } };

    [Fact]
    public void GamesThatStartTogetherShareOneFileAndLoseNoWrite()
    {
        const int Games = 4, Writes = 10;
        var login = DeviceLogin(NewDevice());
        var versions = new List<uint>();
        var errors = new List<BackendError>();
        for (var game = 0; game < Games; game++)
        {
            var backend = NewDevice().Backend;
            backend.LoginWithAndroidDeviceID(login, _ => WriteMany(backend), errors.Add);
        }

        Settle();

        Assert.Empty(errors);
        Assert.Equal(Enumerable.Range(1, Games * Writes), versions.Select(version => (int)version).Order());

        void WriteMany(BackendClient backend)
        {
            for (var i = 0; i < Writes; i++) backend.UpdateUserData(Save, result => versions.Add(result.DataVersion), errors.Add);
        }
    }

    [Fact]
    public void FramesGoOnWhileALockedFileEndsInAnError()
    {
        var (device, _) = NewPlayer();
        using (var other = new SqliteConnection($"Data Source={BackendFile};Pooling=false"))
        {
            other.Open();
            using var held = other.BeginTransaction();
            var frames = 0;
            Routine.Start(Count());

            Assert.Equal(BackendErrorCode.ServiceUnavailable, Refusal<UpdateUserDataRequest, UpdateUserDataResult>(device.Backend.UpdateUserData, Save).Code);
            Assert.True(frames > 2, "A frame that waited for the worker would have brought the answer at once.");

            IEnumerator<Wait> Count()
            {
                for (; ; frames++) yield return Wait.Frame;
            }
        }

        Assert.Equal(1u, Ask<UpdateUserDataRequest, UpdateUserDataResult>(device.Backend.UpdateUserData, Save).DataVersion);
    }

    [Fact]
    public void ADeletedFileEndsTheSessionAndStartsAnew()
    {
        var (device, oldId) = NewPlayer();
        File.Delete(BackendFile);

        Assert.Equal(BackendErrorCode.InvalidSessionTicket, Refusal<UpdateUserDataRequest, UpdateUserDataResult>(device.Backend.UpdateUserData, Save).Code);
        Assert.False(device.Backend.IsLoggedIn);
        Assert.NotEqual(oldId, Ask<AndroidDeviceRequest, LoginResult>(device.Backend.LoginWithAndroidDeviceID, DeviceLogin(device)).PlayFabId);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void ACorruptFileGivesErrorsAndIsLeftAsItIs(int intactBytes)
    {
        var (device, _) = NewPlayer();
        var bytes = File.ReadAllBytes(BackendFile);
        new Random(1).NextBytes(bytes.AsSpan(intactBytes));
        File.WriteAllBytes(BackendFile, bytes);
        SocialResult? social = null;
        device.NamePrompt = new Typist("Anna");
        device.Social.LogIn([], result => social = result);

        var error = Refusal<AndroidDeviceRequest, LoginResult>(device.Backend.LoginWithAndroidDeviceID, DeviceLogin(device));

        Assert.Equal(BackendErrorCode.ServiceUnavailable, error.Code);
        Assert.DoesNotContain(device.Credentials.DeviceId, error + string.Concat(Logged));
        Assert.NotNull(social!.Error);
        Assert.Equal(bytes, File.ReadAllBytes(BackendFile));
    }
}
