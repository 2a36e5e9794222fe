#!/usr/bin/env bash
# Builds and starts the game. Arguments go to the game: try --help.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/setup.sh"
require_dotnet

missing=$(missing_packages "${fonts[@]}" "${libraries[@]}" | xargs)
if [ -n "$missing" ] && ! { may_install_without_asking && install_packages $missing; }; then
  echo "The game looks its best after: sudo apt-get install $missing" >&2
fi

build_quietly "$root/src/Desktop"
exec dotnet "$root/artifacts/bin/Desktop/release/Quillocks.dll" "$@"
