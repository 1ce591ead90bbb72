# Shared by ./run, ./test and ./dev.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

game_packages=(fonts-noto-cjk ffmpeg libfontconfig1 libgl1 libgl1-mesa-dri libglx-mesa0
               libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6 zenity)
test_packages=(xvfb xauth xdotool dbus-daemon gnome-keyring)

# Installs those of the named packages that are missing. Elsewhere than on Debian and Ubuntu the game says what it lacks.
install_missing() {
    command -v apt-get >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0
    echo "Installing system packages: ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    {
        "${as_root[@]}" apt-get update -qq || true
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" ||
            echo "They could not be installed; going on without them."
    } >&2 </dev/null
}

# Builds a project or the solution, with all of its output on standard error.
build() {
    command -v dotnet >/dev/null || { echo "Install the .NET 10 SDK first: https://dot.net" >&2; exit 1; }

    [[ -d $root/artifacts/bin ]] || echo "Building for the first time; this takes a minute or so." >&2

    # Two games started side by side take turns, since they build into the same folder.
    local in_turn=(env)
    mkdir -p "$root/artifacts"
    command -v flock >/dev/null && in_turn=(flock --close "$root/artifacts/build.lock")
    "${in_turn[@]}" dotnet msbuild "$root/$1" -restore -maxCpuCount -verbosity:quiet -nologo >&2 </dev/null
}

# Prints the path of a project's built program.
program() {
    echo "$root/artifacts/bin/$1/local/$1.dll"
}

# Runs a command on a screen of its own where there is Xvfb, so that its windows disturb nobody.
on_own_screen() {
    if command -v xvfb-run >/dev/null; then
        # Without -noreset the server restarts after each last window, and refuses one that opens at that moment.
        env -u WAYLAND_DISPLAY xvfb-run --auto-servernum --server-args "-screen 0 1920x1080x24 -noreset" "$@"
    else
        "$@"
    fi
}

# Names every line of the text files in git, or about to be added to it, that is wider than .editorconfig's
# max_line_length, and fails if there is one. A character counts once, whatever its bytes, and a tab reaches the next tab
# stop. Markdown is left out: a table row cannot be broken, and a reader sees the prose reflowed.
check_line_length() {
    git -C "$root" rev-parse --is-inside-work-tree >/dev/null 2>&1 || return 0
    # Byte by byte, so that dropping the continuation bytes of UTF-8 leaves one byte a character.
    local LC_ALL=C
    local limit=130 path number line tab_width part columns long=0
    while IFS=: read -r path number line; do
        tab_width=4
        case $path in *.csproj | *.props | *.targets | *.slnx | *.json | *.jsonc) tab_width=2 ;; esac
        columns=0
        while :; do
            part=${line%%$'\t'*}
            part=${part//[$'\x80'-$'\xbf']/}
            columns=$((columns + ${#part}))
            [[ $line == *$'\t'* ]] || break
            columns=$((columns / tab_width * tab_width + tab_width))
            line=${line#*$'\t'}
        done
        if ((columns > limit)); then
            echo "$path:$number: $columns characters" >&2
            long=$((long + 1))
        fi
    done < <(cd "$root" && git ls-files -z --cached --others --exclude-standard -- ':!:*.md' |
        xargs -0 -r grep -I -s -n -e ".\{$((limit + 1))\}" -e $'\t' --)
    ((long == 0)) || { echo "Break the lines above at $limit characters, as .editorconfig asks." >&2; return 1; }
}
