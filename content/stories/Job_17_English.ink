# contact: josie
We have a ROOF. I keep going outside so I can come in again.
The sign painter's up his ladder and wants a name. He charges by the sigh.
* Gerald's.
  He's pretending it's only steam, but he's dripping.
* The Next Stop.
  Nice. The tram has already pulled up twice by mistake.
* Just put "Coffee".
  Bold. A man with a tiny hat has called it "a statement".
- First customer's in. He's ordered one small tea and plugged in a laptop, a lamp and a printer.
* When do you think he'll leave?
- He's writing a novel. I've put him on the insurance as furniture.
-> END
