# Sourced by play.sh, playtest.sh and test.sh. Where there is no apt-get, no package counts as missing.

# Between them these cover all seven languages.
fonts=(fonts-lato fonts-wqy-microhei fonts-dejavu-core)

# What drawing, the window and the languages' forms of numbers and dates (ICU) load at run time. Every desktop has them; a
# bare server may not.
libraries=(libfontconfig1 libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6)

# ICU, whose Unicode data the game and the server check names with. Its package is named for its version.
icu_package() {
  ldconfig -p 2>/dev/null | grep -q 'libicui18n\.so\.' && return 0
  local newest
  newest=$(apt-cache pkgnames libicu 2>/dev/null | grep -xE 'libicu[0-9]+' | sort -V | tail -n 1)
  [ -n "$newest" ] || newest=$(. /etc/os-release 2>/dev/null; [ "${VERSION_ID:-}" = 13 ] && echo libicu76 || echo libicu72)
  echo "$newest"
}
libraries+=($(icu_package))

require_dotnet() {
  command -v dotnet >/dev/null || { echo "Quillocks needs the .NET 10 SDK: dotnet is not on the PATH." >&2; exit 1; }
  export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
}

# Prints those of the named packages that are not installed.
missing_packages() {
  command -v apt-get >/dev/null || return 0
  local package
  for package in "$@"; do
    dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || echo "$package"
  done
}

may_install_without_asking() {
  [ "$(id -u)" = 0 ] || sudo -n true 2>/dev/null
}

install_packages() {
  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  [ "$(id -u)" = 0 ] || apt=(sudo "${apt[@]}")
  echo "Installing $*" >&2
  "${apt[@]}" update >&2 && "${apt[@]}" install -y --no-install-recommends "$@" >&2
}

# Builds a project for release, and speaks only if that fails: the output belongs to the program.
build_quietly() {
  local output
  output=$(dotnet build "$1" -c Release -v q 2>&1) || { echo "$output" >&2; exit 1; }
}
