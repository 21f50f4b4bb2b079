namespace Pilamo.P;

/// <summary>A list of ints, under a short name.</summary>
public class ListInt : List<int>;

/// <summary>A list of floats, under a short name.</summary>
public class ListFloat : List<float>;

/// <summary>A list of strings, under a short name.</summary>
public class ListString : List<string>;

/// <summary>A list of bools, under a short name.</summary>
public class ListBool : List<bool>;

/// <summary>A map from int to int, under a short name.</summary>
public class DictII : Dictionary<int, int>;

/// <summary>A map from int to string, under a short name.</summary>
public class DictIS : Dictionary<int, string>;

/// <summary>A map from int to bool, under a short name.</summary>
public class DictIB : Dictionary<int, bool>;

/// <summary>A map from int to float, under a short name.</summary>
public class DictIF : Dictionary<int, float>;

/// <summary>A map from string to string, under a short name.</summary>
public class DictSS : Dictionary<string, string>;

/// <summary>A map from string to int, under a short name.</summary>
public class DictSI : Dictionary<string, int>;

/// <summary>A map from string to bool, under a short name.</summary>
public class DictSB : Dictionary<string, bool>;

/// <summary>A map from string to float, under a short name.</summary>
public class DictSF : Dictionary<string, float>;

/// <summary>Any list, under a short name.</summary>
public class PList<T> : List<T>;

/// <summary>Any map, under a short name.</summary>
public class PDict<T, TV> : Dictionary<T, TV>
    where T : notnull;
