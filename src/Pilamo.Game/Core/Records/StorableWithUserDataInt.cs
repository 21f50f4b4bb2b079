namespace Pilamo;

/// <summary>A record with one saved int for the player.</summary>
public abstract class StorableWithUserDataInt<T> : Storable
    where T : StorableWithUserDataInt<T>, new()
{
    private Database<T>? database;
    private int _userData;

    /// <summary>Read before you write: a record that was never read saves nothing, which keeps table texts out of the save.</summary>
    public virtual int userData
    {
        get
        {
            database = JSONBaseManager.getDatabase<T>();
            var values = UserDataIntManager.GetUserData(database);
            _userData = values[id];
            if (UserDataIntManager.reloadNeeded.Remove(database))
            {
                foreach (var record in database.data.Values)
                    record.ReloadUserData(values[record.id]);
            }

            return _userData;
        }

        set
        {
            _userData = value;
            if (database is not null) UserDataIntManager.SaveUserData(database, id, value);
        }
    }

    /// <summary>Takes a value without saving it.</summary>
    public virtual void ReloadUserData(int updatedUserData) => _userData = updatedUserData;
}
