using Microsoft.Identity.Client.Extensions.Msal;

namespace Corvane.Engine;

/// <summary>The game's one entry in the system's credential store: DPAPI, the Keychain or the Secret Service.</summary>
sealed class Keyring(Storage storage, byte[] stored)
{
    /// <summary>What the entry held when it was opened.</summary>
    public byte[] Stored => stored;

    /// <summary>Null when the system has no working store.</summary>
    public static Keyring? Open(string folder)
    {
        var properties = new StorageCreationPropertiesBuilder("secrets.bin", folder)
            .WithMacKeyChain("Corvane", "login")
            .WithLinuxKeyring("game.corvane.login", "default", "Corvane login", new("product", "Corvane"), new("entry", "login"))
            .Build();
        try
        {
            var storage = Storage.Create(properties);
            storage.VerifyPersistence();
            return new Keyring(storage, storage.ReadData());
        }
        catch (Exception e) // Each system's store fails with types of its own.
        {
            Log.Info($"[Corvane] no keyring ({e.GetBaseException().GetType().Name}): credentials go to an owner-only file");
            return null;
        }
    }

    public bool TryWrite(byte[] content)
    {
        try
        {
            storage.WriteData(content);
            return true;
        }
        catch (Exception e)
        {
            Log.Error("[Corvane] the keyring refused the credentials: " + e.Message);
            return false;
        }
    }
}
