# shellcheck shell=bash
# What ./play, ./pilot and ./test share. Expects $root; writes to standard error only.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
    echo "Pilamo needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
fi

# A virtual screen with software OpenGL, and the X libraries that the window loads.
screen_packages=(xvfb xauth libgl1 libgl1-mesa-dri libglx-mesa0 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2)

# Builds one project in Release, and speaks only if that fails.
build() {
    local output
    if ! output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1 </dev/null); then
        echo "$output" >&2
        exit 1
    fi
}

# Builds one project in Release into a folder of its own, compiled ahead of time for this machine, which starts it and
# its first scenes sooner. Its own pivot keeps it apart from the ordinary build. The first build fetches the libraries and
# compiles them all, which takes minutes, so it shows its steps; a later one says a word only if sources have changed.
publish() {
    local output built
    local arguments=(publish "$root/$1" --configuration Release --use-current-runtime --self-contained false
        -p:PublishReadyToRun=true -p:ArtifactsPivots=play --output "$2")
    built="$2/$(basename "$1").dll"
    if [[ ! -e $built ]]; then
        echo "Building $(basename "$1") for the first time: fetching its libraries and compiling them for this machine takes a few minutes." >&2
        if ! dotnet "${arguments[@]}" --verbosity minimal -consoleLoggerParameters:NoSummary </dev/null 2>&1 | sed -u 's/^ */  /' >&2; then
            exit 1
        fi
        return
    fi

    if [[ -n $(find "$root/src" "$root/tools" "$root"/Directory.* -newer "$built" -type f -print -quit) ]]; then
        echo "Building $(basename "$1")..." >&2
    fi
    if ! output=$(dotnet "${arguments[@]}" --verbosity quiet 2>&1 </dev/null); then
        echo "$output" >&2
        exit 1
    fi
}

# Installs those of the named Debian packages that are absent; does nothing on other systems.
install_missing() {
    command -v apt-get >/dev/null || return 0
    local package missing=() as_root=(env DEBIAN_FRONTEND=noninteractive)
    for package in "$@"; do
        [[ $(dpkg-query --show --showformat '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    ((EUID == 0)) || as_root=(sudo "${as_root[@]}")
    echo "Installing ${missing[*]}..." >&2
    if ! { "${as_root[@]}" apt-get update -qq && "${as_root[@]}" apt-get install -qq --no-install-recommends "${missing[@]}"; } >/dev/null </dev/null; then
        echo "Could not install them. Please run: apt-get install ${missing[*]}" >&2
        exit 1
    fi
}

has_display() {
    [[ $(uname) != Linux || -n ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]
}

# Points DISPLAY at a new virtual screen that lasts until the calling script ends. The screen is an ordinary
# background job, so that the script can wait for it when it stops it: a process substitution cannot be waited for.
start_virtual_screen() {
    local number folder
    install_missing "${screen_packages[@]}"
    folder=$(mktemp -d)
    mkfifo "$folder/display"
    Xvfb -displayfd 3 -screen 0 3840x2160x24 -nolisten tcp -noreset 3>"$folder/display" >/dev/null 2>&1 </dev/null &
    virtual_screen=$!
    trap 'kill "$virtual_screen" 2>/dev/null && wait "$virtual_screen" 2>/dev/null || true' EXIT
    exec 3<"$folder/display"
    rm -r "$folder"
    if ! read -r number <&3; then
        echo "There is no display, and Xvfb could not start a virtual one." >&2
        exit 1
    fi
    exec 3<&-
    export DISPLAY=:$number
}
