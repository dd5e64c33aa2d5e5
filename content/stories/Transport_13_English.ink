# contact: alexi
Yacht's on the trailer. Forty metres. Sea horse.
That was a joke. I do one a year.
* It was worth the wait.
  Thanks. Been holding it since March.
* Why is she not in the water?
  Salt. Terrible for boats.
- Towed her through town. You can sit on deck. Good view into upstairs windows. People hand you tea.
Needs a name. I have the paint open.
* Wide Load.
  Already on the back. Saves paint. Good thinking.
* Second Bicycle.
  Modest. I'll fit a basket on the front.
- One day we'll show her the sea. From the car park first.
-> END
