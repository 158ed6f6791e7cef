# Shared by ./play, ./test and ./workbench.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
    echo "blabbit: the .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
    exit 2
fi

# binary NAME: where a project's assembly is built.
binary() { echo "$root/artifacts/bin/$1/current/$1.dll"; }

# build_if_stale FOLDER NAME: asking the build system costs seconds, so file dates are asked first.
build_if_stale() {
    local stamp="$root/artifacts/$2.built" output
    if [ -e "$stamp" ] && [ -e "$(binary "$2")" ] &&
        [ -z "$(find "$root/src" "$root/tools" "$root"/Directory.* -newer "$stamp" -print -quit)" ]; then
        return
    fi
    if ! output=$(dotnet build "$root/$1" --verbosity quiet -nodeReuse:false 2>&1); then
        echo "$output" >&2
        exit 1
    fi
    touch "$stamp"
}

# Starts a virtual screen of its own, which ends with the script.
start_virtual_screen() {
    local number
    number=$(mktemp)
    Xvfb -displayfd 3 -screen 0 2400x2400x24 -nolisten tcp -noreset 3>"$number" >/dev/null 2>&1 &
    virtual_screen=$!
    trap 'kill "$virtual_screen" 2>/dev/null' EXIT
    while [ ! -s "$number" ] && kill -0 "$virtual_screen" 2>/dev/null; do sleep 0.05; done
    DISPLAY=":$(cat "$number")"
    export DISPLAY
    unset WAYLAND_DISPLAY
    rm "$number"
}
