# shellcheck shell=bash
# Shared by test.sh and its tests: reads what each test project ran from its file of results (xUnit's TRX logger writes
# one for each project, named after it) and tells it. The counts come from these files alone, never from what the test
# platform prints, so that no path, language or line break can change them.

# The test projects of a solution, by name, in its order: those whose name ends in ".Tests".
test_projects() {
  sed -nE 's|.*<Project Path="([^"]*/)?([^"/]+[.]Tests)[.]csproj".*|\2|p' "$1"
}

# A project by what its tests try: Facetra.Game.Tests are "the game tests".
described() {
  local name=${1%.Tests}
  case $name in
    Facetra.Desktop) echo "the window tests" ;;
    Facetra.Walkthrough) echo "the walkthrough" ;;
    *) echo "the ${name#*.} tests" | tr '[:upper:]' '[:lower:]' ;;
  esac
}

# Joins words as a sentence does: "a", "a and b", "a, b and c".
listed() {
  awk '{ words[NR] = $0 } END { for (i = 1; i <= NR; i++) printf "%s%s", (i == 1 ? "" : i == NR ? " and " : ", "), words[i] }'
}

# Reads one file of results, taken as a row of tags (a record is one tag and the text after it), so that where its lines
# break does not matter. With part=skipped it prints "Skipped NAME: REASON" for each skipped test; with part=failed,
# "Failed NAME" and the message and stack below it for each test that neither passed nor was skipped; with part=counts,
# one line: "PASSED FAILED SKIPPED REASON", where REASON is empty unless the run broke off. The tests are counted one by
# one, since the file's own counters leave out those skipped. A run broke off where the test platform says so in an
# error of its own (the adapter's, which mark each failure, begin with its name), or where the file does not end as a
# run that ended does: one whose host crashed has an outcome of failed, also where every test that ran passed.
read_results_file() {
  awk -v part="$1" '
    function decoded(text) {
      gsub(/&lt;/, "<", text); gsub(/&gt;/, ">", text); gsub(/&quot;/, "\"", text); gsub(/&apos;/, "\047", text)
      gsub(/&#xA;|&#10;/, "\n", text); gsub(/&#xD;|&#13;/, "", text); gsub(/&#x9;|&#9;/, "\t", text)
      gsub(/&amp;/, "\\&", text)
      return text
    }
    function attribute(name,   value) {
      if (!match(tag, "[ \t\r\n]" name "=\"[^\"]*\"")) return ""
      value = substr(tag, RSTART + length(name) + 3, RLENGTH - length(name) - 4)
      return decoded(value)
    }
    function one_line(text) { gsub(/[\r\n\t]+/, " ", text); return text }
    function indented(text) { gsub(/\n/, "\n  ", text); return "  " text }
    function told() {
      if (outcome == "Passed") passed++
      else if (outcome == "NotExecuted") {
        skipped++
        if (part == "skipped") print "Skipped " test (message == "" ? "" : ": " one_line(message))
      } else {
        failed++
        if (part == "failed") {
          print "Failed " test
          if (message != "") print indented(message)
          if (stack != "") print indented(stack)
        }
      }
      test = ""
    }
    BEGIN { RS = "<" }
    {
      end = index($0, ">")
      tag = substr($0, 1, end - 1)
      text = substr($0, end + 1)
      match(tag, /^\/?[A-Za-z]+/)
      name = substr(tag, 1, RLENGTH)
    }
    name == "UnitTestResult" {
      test = one_line(attribute("testName")); outcome = attribute("outcome"); message = ""; stack = ""
      if (tag ~ /\/[ \t\r\n]*$/) told()
    }
    name == "/UnitTestResult" && test != "" { told() }
    name == "ErrorInfo" { in_error = 1 }
    name == "/ErrorInfo" { in_error = 0 }
    name == "Message" && in_error && test != "" { message = decoded(text) }
    name == "StackTrace" && in_error && test != "" { stack = decoded(text) }
    name == "ResultSummary" { summary = attribute("outcome") }
    name == "RunInfo" { info = attribute("outcome") }
    name == "/RunInfo" { info = "" }
    name == "Text" && info == "Error" && text !~ /^\[xUnit[.]net / {
      reason = reason (reason == "" ? "" : " ") one_line(decoded(text))
    }
    END {
      if (part != "counts") exit
      if (reason == "" && (summary !~ /^(Completed|Passed|Failed|Warning)$/ || (summary == "Failed" && failed == 0)))
        reason = summary == "" ? "its file of results is cut short" : "its run ended as " summary
      print passed + 0, failed + 0, skipped + 0, reason
    }
  ' "$2"
}

# Reads the file of results of each project named, in the folder given first, and prints each skipped test with its reason,
# each failure with its message, and each project whose run broke off or that told no results. Adds to the counts
# passed, failed and skipped, and to ran (the tests that the files count); names the projects that broke off in broken.
read_results() {
  local folder=$1 project file reason reasons=() broke=() project_passed project_failed project_skipped
  shift
  for project; do
    file=$folder/$project.trx
    [[ -f $file ]] && read_results_file skipped "$file"
  done
  for project; do
    file=$folder/$project.trx
    [[ -f $file ]] && read_results_file failed "$file"
  done
  for project; do
    file=$folder/$project.trx
    if [[ ! -f $file ]]; then
      reasons+=("$(described "$project") told no results.")
      broke+=("$(described "$project")")
      continue
    fi
    read -r project_passed project_failed project_skipped reason < <(read_results_file counts "$file")
    passed=$((passed + project_passed))
    failed=$((failed + project_failed))
    skipped=$((skipped + project_skipped))
    ran=$((ran + project_passed + project_failed + project_skipped))
    [[ -z $reason ]] || { reasons+=("$(described "$project") broke off: $reason"); broke+=("$(described "$project")"); }
  done
  for reason in "${reasons[@]}"; do echo "${reason^}"; done
  if ((${#broke[@]} > 0)); then
    broken=$(printf '%s\n' "${broke[@]}" | listed)
  fi
  return 0
}

# The last line: the counts, and the projects that broke off; where no test ran and none broke off, that no test matches
# the filter given (or that none ran, without one). Answers 1 unless every test passed, also where none ran.
last_line() {
  local filter=$1 summary
  if ((ran == 0)) && [[ -z $broken ]]; then
    if [[ -n $filter ]]; then echo "no test matches the filter '$filter'"; else echo "no test ran"; fi
    return 1
  fi
  summary="$passed passed, $failed failed"
  ((skipped == 0)) || summary+=", $skipped skipped"
  [[ -z $broken ]] || summary+="; $broken crashed"
  echo "$summary"
  ((failed == 0)) && [[ -z $broken ]]
}
