# shellcheck shell=bash
# Shared by the scripts in the root: sees to it that the machine has what they need.
# A need is "kind:name:package", where the package is a pattern for its name on Debian, which differs between releases.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
source "${BASH_SOURCE[0]%/*}/signals.sh"

game_needs=(
  'library:libicuuc.so:libicu[0-9]+'
  'library:libfontconfig.so.1:libfontconfig1'
  'library:libGL.so.1:libgl1'
  'library:libGLX_:libglx-mesa0'
  'library:libEGL.so.1:libegl1'        # The shaders of the launch are compiled ahead in contexts of its own.
  'library:libEGL_mesa:libegl-mesa0'
  'library:libX11.so.6:libx11-6'
  'library:libXext.so.6:libxext6'
  'library:libXcursor.so.1:libxcursor1'
  'library:libXfixes.so.3:libxfixes3'
  'library:libXi.so.6:libxi6'
  'library:libXrandr.so.2:libxrandr2'
  'library:libasound.so.2:libasound2(t64)?'
  'library:libdecor-0.so.0:libdecor-0-0' # Under Wayland, SDL draws the window's title bar through it and a plugin of it.
  'plugin:libdecor/plugins-1/libdecor-cairo.so:libdecor-0-plugin-1-cairo'
  'command:fc-list:fontconfig'
  'font:PT Sans:fonts-paratype'
)

virtual_screen_needs=(
  'command:Xvfb:xvfb'
  'command:xdotool:xdotool'
  'command:openbox:openbox'
  'command:setpriv:util-linux' # Runs a program as root without its powers over files, as a user would.
  'command:mount:mount'         # Gives a test a small disk of its own, to fill up.
  'command:unshare:util-linux'  # Lets a user who isn't root mount that disk in a namespace of their own,
  'command:nsenter:util-linux'  # and run the game there.
)

# Asks the linker for its libraries once for all the needs that prepare checks. A quoted word is matched as it is, by a
# regular expression, which over that long list takes half the time that a pattern does. A plugin is a file that a library
# loads from a folder of its own below the folders of libraries, where the linker lists nothing.
has() {
  local folder
  case $1 in
    library)
      libraries=${libraries-$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null)}
      [[ $libraries =~ "$2" ]]
      ;;
    plugin)
      libraries=${libraries-$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null)}
      while IFS= read -r folder; do
        [[ ! -e $folder/$2 ]] || return 0
      done < <(sed -n 's|.* => \(/.*\)/[^/]*$|\1|p' <<<"$libraries" | sort -u)
      return 1
      ;;
    command) command -v "$2" >/dev/null ;;
    font) [[ -n $(fc-list "$2" 2>/dev/null) ]] ;;
  esac
}

install_packages() {
  local as_root=() packages=() pattern newest
  command -v apt-get >/dev/null || return 1
  if ((EUID != 0)); then
    command -v sudo >/dev/null || return 1
    echo "Installing system packages needs root, so this runs apt-get through sudo." >&2
    as_root=(sudo)
  fi

  "${as_root[@]}" apt-get update -qq >&2
  for pattern in "$@"; do
    newest=$(apt-cache search --names-only "^$pattern\$" | cut -d' ' -f1 | sort -V | tail -n 1)
    [[ -z $newest ]] || packages+=("$newest")
  done
  ((${#packages[@]} > 0)) || return 1

  echo "Installing ${packages[*]}" >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${packages[@]}" >/dev/null
}

# What can't be installed is named, and the caller goes on: the game does without sound or its own font.
prepare() {
  local need kind name package names='' patterns=() libraries
  if ! command -v dotnet >/dev/null; then
    echo "Facetra is built with the .NET 10 SDK, which is not installed." >&2
    exit 1
  fi
  [[ $OSTYPE == linux* ]] || return 0

  for need in "$@"; do
    IFS=: read -r kind name package <<<"$need"
    has "$kind" "$name" && continue
    names+="${names:+, }the $kind $name"
    patterns+=("$package")
  done
  [[ -z $names ]] || install_packages "${patterns[@]}" || echo "This machine lacks $names." >&2
}

# Where a package that the build needs is not in NuGet's cache of packages yet, says what the first build spends its
# time on. The build needs those that Directory.Packages.props lists, and where a build of this folder restored before,
# also those that they bring along, which its files of assets name. Where all are cached, says the sentence given, if any.
tell_of_first_build() {
  local cache=${NUGET_PACKAGES:-$HOME/.nuget/packages} package
  while IFS= read -r package; do
    [[ -f $cache/${package,,}/.nupkg.metadata ]] && continue # NuGet writes it once the package is whole.
    echo "The first build takes a few minutes: it fetches the packages that are not cached yet (some 1.2 GB on disk)" \
      "and compiles everything." >&2
    return
  done < <(
    sed -nE 's|.*<PackageVersion Include="([^"]+)" Version="([^"]+)".*|\1/\2|p' "$1/Directory.Packages.props"
    find "$1/build/obj" -name project.assets.json -exec sed -nE 's|^ *"path": "([^"]+/[^"]+)",?$|\1|p' {} + 2>/dev/null |
      grep -v 'proj$'
  )
  [[ -z ${2-} ]] || echo "$2" >&2
}

# The build servers (the compiler's, MSBuild's worker nodes and its server) would outlive the script and serve another
# build of the same user meanwhile, and a user who has reuse on keeps a dozen of them for minutes. Builds without them
# take a few seconds longer.
no_build_servers=(--disable-build-servers)

# Builds in Release, and says nothing unless that fails.
build() {
  quietly dotnet build "$1" --configuration Release --verbosity quiet "${no_build_servers[@]}"
}

# Builds into build/publish, compiled ahead of time: otherwise whatever runs for the first time makes a frame stutter.
# Where that compiler can't be had, the program goes without.
publish() {
  local command=(dotnet publish "$1" --configuration Release --verbosity quiet "${no_build_servers[@]}")
  marked "${command[@]}" -p:PublishReadyToRun=true >/dev/null 2>&1 && return
  quietly "${command[@]}"
}

# Publishes unless every source (a file or a folder) is as it was when the last publish succeeded, and the output is
# there. What tells is the list of their files with times and sizes, kept beside the output: it takes some 15 ms to
# make, where reading every source takes some 50, and unlike "newer than the output" it sees a file removed or renamed,
# or put back with an older time. The compiler and the baker go by "newer than" though, so a file put back with a time
# before the last publish is touched first, and they remake what comes from it.
publish_when_changed() {
  local project=$1 output=$2 made=$3 given=$3.given source sources=() entry
  shift 3
  for source; do [[ -e $source ]] && sources+=("$source"); done
  [[ -f $output && -f $made ]] && list_files "${sources[@]}" | cmp -s - "$made" && return

  # The last publish is the one that left its files in the build, whether it succeeded or not.
  if [[ -f $given ]]; then
    while IFS= read -r entry; do
      entry=${entry#* * }
      [[ $entry -nt $given ]] || touch -c -- "$entry"
    done < <(LC_ALL=C comm -13 <(LC_ALL=C sort "$given") <(list_files "${sources[@]}" | LC_ALL=C sort))
  fi

  # Listed before publishing, so that a change made meanwhile is seen at the next start. A publish that fails, or is
  # stopped, leaves no list of what the game was made from, so the next start tries again. Where find can't make the
  # list, there is none, and every start publishes.
  rm -f "$made"
  mkdir -p -- "${made%/*}"
  list_files "${sources[@]}" >"$given" && [[ -s $given ]] || rm -f "$given"
  publish "$project" || { [[ ! -f $given ]] || touch "$given"; return 1; }
  [[ ! -f $given ]] || { touch "$given" && cp "$given" "$made"; }
}

# Every file below the folders given, and the files given, each as "time size path".
list_files() {
  find "$@" ! -type d -printf '%T@ %s %p\n' 2>/dev/null
}
